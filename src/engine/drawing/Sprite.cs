namespace Machines.Engine;

public enum FillFrom
{
    Left,

    /// <summary>Like a clock's hand, from twelve.</summary>
    Clockwise,
}

/// <summary>Shows a picture, or a share of it as a gauge does.</summary>
public sealed class Sprite(Picture? picture = null) : Visual
{
    public Picture? Picture { get; set; } = picture;

    /// <summary>How much of the picture shows; held between 0 and 1.</summary>
    public float Fill { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    public FillFrom FillFrom { get; set; }

    public override Rect LocalBounds => Picture?.Bounds ?? default;

    protected internal override IEnumerable<Picture> Pictures => Picture is null ? [] : [Picture];

    protected internal override void Draw(Painter painter)
    {
        if (Picture is null || Fill == 0) return;

        var whole = LocalBounds;
        if (Fill == 1) painter.Picture(Picture);
        else if (FillFrom == FillFrom.Clockwise) painter.Sector(Picture, Fill);
        else painter.Picture(Picture, whole with { Max = whole.At(new(Fill, 1)) });
    }
}
