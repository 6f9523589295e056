using SkiaSharp;
using Svg.Skia;

namespace Machines.Engine;

/// <summary>
/// A piece of SVG. It is recorded only when somebody draws or measures it, on any thread, and may be let go again while no scene
/// shows it: the recordings of every scene of the game together would take more memory than any one scene's pictures.
/// </summary>
sealed class VectorPicture(string name, Func<string> markup) : Picture
{
    public static readonly VectorPicture Empty = new("nothing", () => "");

    /// <summary>Half the side of the sheet on which pieces are recorded, in texels: larger than any drawing.</summary>
    const int Reach = 20000;

    readonly Lock gate = new();
    SKPicture? recording;
    Rect? bounds;

    /// <summary>Kept when the recording is let go, so that measuring never records again.</summary>
    public override Rect Bounds
    {
        get
        {
            lock (gate) return bounds ??= Measure(Recording.CullRect);
        }
    }

    /// <summary>In texels, y down. Its cull rectangle is tight around the drawing, strokes included.</summary>
    public SKPicture Recording
    {
        get
        {
            lock (gate) return recording ??= Record(name, markup);
        }
    }

    /// <summary>Lets the recording go, to be made again when it is next wanted. Whatever still draws it keeps it until done.</summary>
    public void Forget()
    {
        lock (gate) recording = null;
    }

    static Rect Measure(SKRect texels) =>
        new(new Vector2(texels.Left, -texels.Bottom) / TexelsPerUnit, new Vector2(texels.Right, -texels.Top) / TexelsPerUnit);

    static SKPicture Record(string name, Func<string> markup)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(new(-Reach, -Reach, Reach, Reach), true);
        try
        {
            using var svg = new SKSvg();
            var centred = $"""<g transform="translate({Reach} {Reach})">{markup()}</g>""";
            svg.FromSvg($"""<svg xmlns="{SvgFile.Svg}" width="{2 * Reach}" height="{2 * Reach}">{centred}</svg>""");
            canvas.Translate(-Reach, -Reach);
            svg.Picture?.Playback(canvas);
        }
        catch (Exception failure)
        {
            Log.Missing($"The picture '{name}' can't be drawn: {failure.Message}");
        }

        return recorder.EndRecording();
    }
}
