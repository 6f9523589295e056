namespace Sawmill;

/// <summary>The things in the scene that the controller works.</summary>
public sealed class SawmillSet
{
    public required SawmillFingerTutorial sawmillFingerTutorial { get; init; }

    /// <summary>The crane's trolley. Only its x changes.</summary>
    public required Node _mechanicalPaw { get; init; }

    /// <summary>The pick-up point over the conveyor.</summary>
    public required Node _pickUpBeams { get; init; }

    /// <summary>The log on the conveyor.</summary>
    public required Node _pickUpBeamTransporter { get; init; }

    public required Node sawmil { get; init; }

    /// <summary>The remote.</summary>
    public required Node controller { get; init; }

    /// <summary>The pile, whose circle collider takes a two-year-old's taps.</summary>
    public required Node _beams { get; init; }

    /// <summary>For each cycle, the beams that the child sorts: holders whose first child is a beam named after its shape.</summary>
    public required IReadOnlyList<Node> _sawingBeams { get; init; }

    /// <summary>For each cycle, the parent of the beams that fly to the shelves by themselves.</summary>
    public required IReadOnlyList<Node> beams_in_sawmill { get; init; }

    /// <summary>The shelves in the order of <see cref="Shelves.Shapes"/>; each one's children are its slots.</summary>
    public required Node _shelves { get; init; }

    public required Animator _transporterAnimator { get; init; }

    public required Animator _remoteStatusAnimator { get; init; }

    public required Animator _mainCameraAnimator { get; init; }

    /// <summary>The sawdust.</summary>
    public required Particles _sawingBeam { get; init; }

    public Animator _transporterBeamAnimator => _pickUpBeamTransporter.Get<Animator>();

    public Animator _pawAnimator => _mechanicalPaw.Get<Animator>();

    public Animator _remoteControlAnimator => controller.Get<Animator>();

    public Animator _sawingAnimator => sawmil.Get<Animator>();
}
