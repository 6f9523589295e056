namespace Sorter;

/// <summary>The things in the scene that the controller works.</summary>
public sealed class SorterSet
{
    public required Animator _pawAnimator { get; init; }

    /// <summary>The pool: each child is a <see cref="Fastener"/>, free while it is switched off.</summary>
    public required Node _transporterFasteners { get; init; }

    /// <summary>The left and the right gauge's holders. Each one's first child is the bar, whose height runs from 0 to 1.</summary>
    public required Node _fillingBoxScale { get; init; }

    public required Node gmFingerHint { get; init; }

    /// <summary>Its first child shows the seconds.</summary>
    public required Node _clock { get; init; }

    /// <summary>In the order of <see cref="SorterController.BoxesType"/>. The name of a box's parent tells its side.</summary>
    public required IReadOnlyList<Node> _boxObjects { get; init; }
}
