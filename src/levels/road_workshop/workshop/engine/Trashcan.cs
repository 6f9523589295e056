namespace Workshop;

/// <summary>The bin, which waits out of view until there is something to throw away. Its origin is its opening.</summary>
public sealed class Trashcan : Component
{
    public required Vector2 VisiblePosition { get; init; }

    public required Vector2 InvisiblePosition { get; init; }

    /// <summary>Seconds for a slide.</summary>
    public float speed { get; init; } = 0.7f;

    /// <summary>A bin that stands on the floor to the right of the car.</summary>
    public static Trashcan Build()
    {
        var bin = new Trashcan { VisiblePosition = new(7.6f, -1.7f), InvisiblePosition = new(12, -1.7f) };
        var beckoning = Clip.Loop("beckon", 1.2f).Sway("lid", Channel.Turn, 6).Sway("arrow", Channel.Y, 0.2f);
        Art.Rig("workshop/props", "bin").At(bin.InvisiblePosition).With(bin, new Blink(), new Animator(beckoning));
        return bin;
    }

    public void ShowTrashcan() => Node.Move(VisiblePosition, speed).SetEase(Ease.Linear);

    public void HideTrashcan() => Node.Move(InvisiblePosition, speed).SetEase(Ease.Linear);
}
