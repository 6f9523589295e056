using static Enumerators.SawmilStates;

namespace Sawmill;

/// <summary>The sawmill as the game plays it. At two, one tap on the log takes it all the way through the saw.</summary>
public sealed class SawmilControllerNew(SawmillSet set) : SawmilControllerBase(set)
{
    protected override float PickUpTravel => 2;

    protected override float PutDownTravel => 0.7f;

    protected override (float Saw, float Sawdust, float Beams) SawingTimes => IsTwo ? (2.9f, 3.3f, 6.3f) : (2.9f, 4, 7);

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(EventAnimSawmill.OnFinishPickUp, PutDownBeam);
        Listen(EventAnimSawmill.OnFinishPickUp, SawimgBeam);
    }

    protected override void TapLogToSaw()
    {
        // The sawing is armed at once, and starts when the paw's clip reports the log lifted.
        if (_sceneStates == STATE_START && tapToObject(LogName, STATE_BEAM_IS_PUT_DOWN)) PickUpBeam();
    }

    protected override void OnPressWhileSorting(bool onPile)
    {
        if (!onPile) return;

        Sfx.Play("Zvyk zaleta");
        MoveBeamToShelf();
    }

    protected override void PutAway(Node holder)
    {
        holder.DestroyNow();
        After(0.1f, () => _sceneStates = DRAG_BEAM_ON_SHELF);
    }
}
