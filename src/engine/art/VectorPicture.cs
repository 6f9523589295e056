using SkiaSharp;
using Svg.Skia;

namespace Machines.Engine;

/// <summary>A piece of SVG. It is parsed only when somebody draws or measures it, on any thread.</summary>
sealed class VectorPicture : Picture
{
    public static readonly VectorPicture Empty = new("nothing", () => "");

    /// <summary>Half the side of the sheet on which pieces are recorded, in texels: larger than any drawing.</summary>
    const int Reach = 20000;

    readonly Lazy<SKPicture> recording;

    public VectorPicture(string name, Func<string> markup) => recording = new(() => Record(name, markup));

    public override Rect Bounds
    {
        get
        {
            var texels = Recording.CullRect;
            return new(new Vector2(texels.Left, -texels.Bottom) / TexelsPerUnit, new Vector2(texels.Right, -texels.Top) / TexelsPerUnit);
        }
    }

    /// <summary>In texels, y down. Its cull rectangle is tight around the drawing, strokes included.</summary>
    public SKPicture Recording => recording.Value;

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
