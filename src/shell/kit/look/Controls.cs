namespace Machines.Kit;

public enum ButtonColor
{
    Red,
    Green,
    Orange,
    Blue,
}

public enum Corner
{
    TopLeft,
    TopRight,
}

/// <summary>The game's round buttons and its gauge. They serve on a canvas and in the world alike.</summary>
public static class Controls
{
    /// <summary>The tag of buttons that leave the scene.</summary>
    public const string NavigationTag = "Navigation";

    /// <summary>Larger than the picture, whose radius is 0.84.</summary>
    public const float TouchRadius = 1.02f;

    const string Drawing = "ui/controls";

    /// <param name="icon">A group of "art/ui/controls.svg".</param>
    public static Node Face(ButtonColor color, string icon) =>
        new("Face") { Art.Rig(Drawing, color.ToString().ToLowerInvariant()), Icon(icon) };

    public static Node Icon(string icon) => Art.Rig(Drawing, icon);

    public static Node Button(ButtonColor color, string icon, Action? clicked = null) =>
        new(icon) { Face(color, icon), new CircleCollider(TouchRadius), new Button(clicked), new ButtonClickSound() };

    /// <summary>A button for a level that reads the pointer itself: it sinks under the finger, and does nothing else.</summary>
    public static Node Key(ButtonColor color, string icon) =>
        new(icon) { Face(color, icon), new CircleCollider(TouchRadius), new Button() };

    /// <summary>A key with a "glow" behind its face, for the level to show and hide.</summary>
    public static Node GlowingKey(ButtonColor color, string icon)
    {
        var key = Key(color, icon);
        key.Add(Icon("glow")).SiblingIndex = 0;
        key.Get<Button>().Face = key["Face"];
        return key;
    }

    public static Node GoTo(Scenes scene, ButtonColor color, string icon) =>
        Button(color, icon).With(new GoToSceneButton(scene)).Tagged(NavigationTag);

    /// <summary>Makes a button on a canvas small, and puts it away from resting wrists.</summary>
    public static Node InCorner(this Node button, Corner corner) => corner == Corner.TopLeft
        ? button.With(Frame.Pinned(0, 1)).At(1, -0.95f).Scaled(0.86f)
        : button.With(Frame.Pinned(1, 1)).At(-1, -0.95f).Scaled(0.86f);

    /// <summary>A button's gentle call for attention.</summary>
    public static Clip Pulse(string name) => Clip.Loop(name, 1.2f).Throb("Face", 1, 1.1f);

    /// <summary>A louder call, for a button with a "glow" behind it.</summary>
    public static Clip Glow(string name) => Pulse(name).Throb("glow", 0.95f, 1.2f);

    /// <summary>A bar, 4.4 units wide, with an icon ("star" or "clock") at its end. <see cref="Gauges"/> works it.</summary>
    public static Node Gauge(string icon = "star", float fill = 0) =>
        Art.Rig(Drawing, "gauge").Holding(Icon(icon).At(2.2f, 0)).Set(gauge => gauge.Bar().Fill = fill);
}
