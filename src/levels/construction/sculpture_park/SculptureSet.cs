namespace Sculpture;

/// <summary>The things in the scene that the controller works.</summary>
public sealed class SculptureSet
{
    public required SculptureKind Kind { get; init; }

    public required Node gmFingerHint { get; init; }

    /// <summary>Its first child is the pattern that shows where the parts go.</summary>
    public required Node Sculpture { get; init; }

    /// <summary>In part order. Each one's children are a highlight and the placed part.</summary>
    public required IReadOnlyList<Node> Places { get; init; }

    public required IReadOnlyList<Node> Stars { get; init; }

    /// <summary>By slot. Each one's child shows the part.</summary>
    public required IReadOnlyList<Node> objButtonsParts { get; init; }

    /// <summary>By slot: the points that the trolley drives up to.</summary>
    public required IReadOnlyList<Node> objListPointsParts { get; init; }

    public required Node objTrWelding { get; init; }

    /// <summary>Where the trolley waits with a part.</summary>
    public required Node objPointStartTW { get; init; }

    /// <summary>Where the trolley, and in the end the crane, drive off to.</summary>
    public required Node objPointBackTW { get; init; }

    public required Node objCran { get; init; }

    /// <summary>Where the crane stops to take the sculpture.</summary>
    public required Node objPointStartCran { get; init; }

    public required Node pawCran { get; init; }

    /// <summary>Holds the caught sculpture.</summary>
    public required Node pawCranParent { get; init; }

    public required Animator animCranCar { get; init; }

    public required Node podium { get; init; }

    public required Node Shine { get; init; }

    public required Func<Node> Firework { get; init; }

    public required Pult Pult { get; init; }

    public TrolleyArm Arm => objTrWelding.Get<TrolleyArm>();

    public Animator animWellding => objTrWelding.Get<Animator>();

    public Particles partWeld => objTrWelding.GetInChildren<Particles>();
}
