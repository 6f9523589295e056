/*
 * Records a run in pictures. The constructor subscribes to the run's steps and Shoot writes a
 * frame to disk at each interval; Dispose takes a last frame, then reads a selection back to lay
 * out the sheet. It must be disposed while the run is still alive, because that last frame and the
 * font both come from the running game.
 */
using SkiaSharp;

namespace Machines.Play;

/// <summary>Saves a run as numbered frames, and as one contact sheet when it is disposed.</summary>
public sealed class Film : IDisposable
{
    const int Columns = 5, Rows = 6, CellWidth = 384, CellHeight = 216;

    readonly Renderer renderer = new();
    readonly List<string> frames = [];
    readonly string folder;

    public Film(Run run, string folder, float secondsApart)
    {
        this.folder = Directory.CreateDirectory(folder).FullName;
        // Otherwise the tail of a longer earlier film would stay behind among the new frames.
        foreach (var old in Directory.GetFiles(folder, "frame-????.jpg")) File.Delete(old);
        // At least 1, because the remainder below cannot be taken by zero.
        var stepsApart = Math.Max(1, (int)MathF.Round(secondsApart / Clock.Step));
        run.Stepped += () =>
        {
            if (Clock.Steps % stepsApart == 0 && Stage.Active.Name != SceneLoader.zero_scene) Shoot();
        };
    }

    public static void Save(SKImage image, string file)
    {
        using var encoded =
            image.Encode(file.EndsWith(".jpg", StringComparison.Ordinal) ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png, 90);
        File.WriteAllBytes(file, encoded.ToArray());
    }

    public void Dispose()
    {
        // Puts the end of the run on the sheet, and ensures that there is at least one frame.
        Shoot();
        renderer.Dispose();
        var count = Math.Min(frames.Count, Columns * Rows);
        using var sheet = SKSurface.Create(new SKImageInfo(Columns * CellWidth, (count + Columns - 1) / Columns * CellHeight));
        using var typeface = SKTypeface.FromFile(Game.Host.Assets.List("fonts", "*.ttf").First());
        using var font = new SKFont(typeface, 15);
        using var ink = new SKPaint();
        sheet.Canvas.Clear(SKColors.White);
        for (var cell = 0; cell < count; cell++)
        {
            // Spreads the cells evenly from first frame to last: with 100 frames in 30 cells, cell
            // 1 shows frame 3 and cell 29 shows frame 99. Max covers a single frame.
            var number = cell * (frames.Count - 1) / Math.Max(1, count - 1);
            var place = SKRect.Create(cell % Columns * CellWidth, cell / Columns * CellHeight, CellWidth - 2, CellHeight - 2);
            using var frame = SKImage.FromEncodedData(frames[number]);
            sheet.Canvas.DrawImage(frame, place, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            sheet.Canvas.DrawText($"{number}", place.Right - 4, place.Bottom - 4, SKTextAlign.Right, font, ink);
        }

        using var whole = sheet.Snapshot();
        Save(whole, Path.Combine(folder, "sheet.png"));
    }

    void Shoot()
    {
        frames.Add(Path.Combine(folder, $"frame-{frames.Count:0000}.jpg"));
        using var image = renderer.Capture(1280, 720);
        Save(image, frames[^1]);
    }
}
