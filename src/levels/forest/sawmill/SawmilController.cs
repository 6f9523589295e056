using static Enumerators.SawmilStates;

namespace Sawmill;

/// <summary>The older form of the sawmill, which plays the same scene. At two, the child taps the log and then the saw.</summary>
public sealed class SawmilController(SawmillSet set) : SawmilControllerBase(set)
{
    public const string SawName = "Sawmil";

    float pawTravel;

    /// <summary>The saw takes a two-year-old's tap.</summary>
    public bool _dontPressToSawmil { get; private set; }

    protected override float PickUpTravel => pawTravel;

    protected override float PutDownTravel => pawTravel;

    protected override (float Saw, float Sawdust, float Beams) SawingTimes => IsTwo ? (4.16f, 5.3f, 8.3f) : (2.86f, 4, 7);

    /// <summary>Sets the seconds that each of the paw's two moves takes.</summary>
    public void InitSequence(float time) => pawTravel = time;

    protected override void OnStart()
    {
        base.OnStart();
        InitSequence(IsTwo ? 2 : 0.7f);
    }

    protected override void TapLogToSaw()
    {
        if (_sceneStates == STATE_START && tapToObject(LogName, WAIT_PRESS_IN_SAWMILL)) PickUpBeam();
        else if (_sceneStates == WAIT_PRESS_IN_SAWMILL && _dontPressToSawmil && tapToObject(SawName, STATE_BEAM_IS_PUT_DOWN))
        {
            _dontPressToSawmil = false;
            PutDownBeam();
            SawimgBeam();
        }
    }

    protected override void OnPickUpBegun() => After(1, () => _dontPressToSawmil = IsTwo);

    protected override void PromptWithLogLifted() => PromptToTapSaw();

    protected override void OnPressWhileSorting(bool onPile)
    {
        Sfx.Play("Zvyk zaleta");
        if (onPile) MoveBeamToShelf();
    }

    protected override void PutAway(Node holder)
    {
        holder.Active = false;
        _sceneStates = DRAG_BEAM_ON_SHELF;
    }

    protected override IEnumerator IRemoveTheBeams(Node batch)
    {
        Log.Info("False");
        return base.IRemoveTheBeams(batch);
    }
}
