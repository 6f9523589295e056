namespace LevelParting;

/// <summary>The hand of one of the ship's scenes, at two: one hint, nine seconds after the child last did something.</summary>
public abstract class ShipFinger(Signal childActed) : IdleHints
{
    const float HintSeconds = 4;

    protected override int Threshold => 9;

    protected override IReadOnlyList<Func<float>> chainOfFuncts => [Step];

    protected abstract void Hint();

    protected override void OnEnable() => Listen(childActed, Restart);

    float Step()
    {
        Hint();
        return HintSeconds;
    }
}

/// <summary>Traces the line of a piece that is still to cut.</summary>
/// <param name="contours">World paths, by the piece's name.</param>
public sealed class LevelPartingFinger(IReadOnlyDictionary<string, Vector2[]> contours) : ShipFinger(Parting.startGringer)
{
    Node? slisedPart;

    protected override void Hint()
    {
        slisedPart = Stage.FindTagged(Shipyard.WaitingTag);
        if (slisedPart is not null && contours.TryGetValue(slisedPart.Name, out var path)) ShowDrag(path);
    }

    // A hand that came during one long cut would go on tracing the empty hole, where no press sends it away.
    protected override void OnLateUpdate()
    {
        if (slisedPart is not { Active: false }) return;

        slisedPart = null;
        Restart();
    }
}

/// <summary>Taps a part that is still to weld.</summary>
public sealed class LevelWeldingFinger() : ShipFinger(WeldingController.takePart)
{
    protected override void Hint()
    {
        if (Stage.FindTagged(Shipyard.WaitingTag) is { } partPos) ShowTap(partPos.WorldPosition);
    }
}

/// <summary>Sweeps over the hull, unless the child is spraying.</summary>
public sealed class LevelPaintingFinger(params Vector2[] array) : ShipFinger(PaintingController.startSpray)
{
    FingerTutorial? finger1;

    protected override bool Repeats => true;

    protected override void Hint()
    {
        if (PaintingController.Instance.IsPaintingInProcess() || finger1 is { IsPlaying: true }) return;

        finger1 = Show(new DragNDrop(array, 2, PathType.CatmullRom).SetLoops(-1));
    }
}
