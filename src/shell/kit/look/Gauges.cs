namespace Machines.Kit;

public static class Gauges
{
    /// <summary>The part of a <see cref="Controls.Gauge"/> that fills.</summary>
    public static Sprite Bar(this Node gauge) => gauge["bar"].Get<Sprite>();

    /// <summary>Lets a bar or a clock face show the time: it fills steadily, from wherever it stands.</summary>
    /// <param name="seconds">From empty to full.</param>
    public static Tween RunToFull(this Sprite bar, float seconds) => bar.FillTo(1, seconds * (1 - bar.Fill)).SetEase(Ease.Linear);
}
