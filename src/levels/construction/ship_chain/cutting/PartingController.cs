namespace LevelParting;

/// <summary>The cutting scene: it rolls the plate in, and leads on to the welding once every piece is on the ship.</summary>
/// <param name="_metalPlate">It starts at its working place, where the parts measure themselves.</param>
public sealed class PartingController(Node _metalPlate, Node gmFingerHint) : Component
{
    public const float PlateX = -6.18f, PlateY = -1.15f;

    const float OutOfViewX = -13, SlideSeconds = 2;

    /// <summary>Enough to put the plate behind the backdrop.</summary>
    const int HidingDepth = 10;

    public delegate void OnStateChanged(PartingStates state);

    /// <summary>Raised at every write of <see cref="State"/>, also of the same value.</summary>
    public event OnStateChanged? OnStateChangedEvent;

    public PartingStates State
    {
        get;
        set
        {
            field = value;
            OnStateChangedEvent?.Invoke(value);
        }
    }

    /// <summary>Moves a node and all below it forward in the drawing order.</summary>
    public static void RaiseOrder(Node objectTransform, int raiseDelta)
    {
        objectTransform.Order = objectTransform.EffectiveOrder;
        foreach (var node in objectTransform.Subtree()) node.Order += raiseDelta;
    }

    public void SetState(PartingStates state) => State = state;

    protected override void OnStart()
    {
        After(Shipyard.Open("p-128", "more") + 3, () => Phrases.Play("p-130"));
        OnStateChangedEvent += OnStateChangedHandler;
        Shipyard.FitCamera();
        RaiseOrder(_metalPlate, -HidingDepth);
        gmFingerHint.Active = ChosenAge.IsTwo;
        After(1, () => State = PartingStates.STATE_START);
    }

    void OnStateChangedHandler(PartingStates state)
    {
        if (state == PartingStates.STATE_START)
        {
            RaiseOrder(_metalPlate, HidingDepth);
            _metalPlate.WorldPosition = new(OutOfViewX, PlateY);
            _metalPlate.MoveX(PlateX, SlideSeconds);
            State = PartingStates.STATE_SLICING;
        }
        else if (state == PartingStates.STATE_END)
        {
            Log.Info($"{state}");
            gmFingerHint.Active = false;
            SceneLoader.SwitchToScene(Scenes.Level_Welding);
        }
    }
}
