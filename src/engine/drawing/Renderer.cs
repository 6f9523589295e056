using SkiaSharp;

namespace Machines.Engine;

/// <summary>Draws the open scenes: the world by drawing order, then the canvases. It changes nothing in the game.</summary>
public sealed class Renderer : IDisposable
{
    const int WorldLayer = int.MinValue;

    readonly RasterCache rasters;
    readonly Painter painter;
    readonly List<Item> items = [];
    (Scene? Scene, Vector2 Size) preparedFor;
    Matrix3x2 worldToPixels, canvasToPixels;

    /// <param name="gpu">The context that the target canvases belong to; null when they are in memory.</param>
    public Renderer(GRContext? gpu = null)
    {
        rasters = new(gpu);
        painter = new(rasters);
    }

    /// <summary>The present frame as an image of any size, drawn in memory.</summary>
    public SKImage Capture(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Draw(surface.Canvas, new(Vector2.Zero, new(width, height)));
        return surface.Snapshot();
    }

    /// <summary>Saves the present frame as a PNG file, at a multiple of the view's size.</summary>
    public static void SaveScreenshot(string file, int scale = 1)
    {
        using var renderer = new Renderer();
        using var image = renderer.Capture((int)Game.Host.ViewSize.X * scale, (int)Game.Host.ViewSize.Y * scale);
        using var png = image.Encode();
        File.WriteAllBytes(file, png.ToArray());
    }

    /// <param name="viewport">The pixels of the canvas that the view takes; the rest is black.</param>
    public void Draw(SKCanvas canvas, Rect viewport)
    {
        var corner = Matrix3x2.CreateTranslation(viewport.Min);
        worldToPixels = Projection.Onto(Projection.WorldView, viewport.Size) * corner;
        canvasToPixels = Projection.Onto(Canvas.View, viewport.Size) * corner;
        var wanted = preparedFor != (Stage.Active, viewport.Size) ? Wanted(viewport.Size) : null;
        items.Clear();
        var top = new Item(null!, WorldLayer, 0, 0, Color.White, viewport);
        for (var i = 0; i < Stage.OpenScenes.Count; i++) Collect(Stage.OpenScenes[i].Root, top);
        Collect(Stage.Persistent.Root, top);
        items.Sort();
        if (wanted is not null)
        {
            preparedFor = (Stage.Active, viewport.Size);
            rasters.Prepare(wanted, items.SelectMany(item => item.Visual.Pictures).ToHashSet());
        }

        canvas.Clear(SKColors.Black);
        var next = 0;
        for (; next < items.Count && items[next].Layer == WorldLayer; next++) Draw(canvas, items[next]);
        Dim(canvas, viewport);
        for (; next < items.Count; next++) Draw(canvas, items[next]);
        rasters.EndFrame();
    }

    public void Dispose()
    {
        painter.Dispose();
        rasters.Dispose();
    }

    /// <summary>Each picture of the open scenes, with the most pixels per texel at which it may be shown.</summary>
    static Dictionary<VectorPicture, float> Wanted(Vector2 size)
    {
        var wanted = new Dictionary<VectorPicture, float>();
        foreach (var node in Stage.OpenScenes.Append(Stage.Persistent).SelectMany(scene => scene.Root.Subtree()))
            foreach (var picture in node.Components.OfType<Visual>().SelectMany(visual => visual.Pictures).OfType<VectorPicture>())
            {
                var density = FullScale(node) * size.Y / Projection.ViewOf(node).Height / Picture.TexelsPerUnit;
                wanted[picture] = MathF.Max(density, wanted.GetValueOrDefault(picture));
            }

        // Measuring a picture records it. Culling would do that one picture after another; here it takes all the cores.
        Parallel.ForEach(wanted.Keys, static picture => _ = picture.Bounds);
        return wanted;
    }

    /// <summary>A node's scale in the world, taking whatever is scaled to nothing for something that will pop up to full size.</summary>
    static float FullScale(Node? node)
    {
        if (node is null) return 1;
        var scale = MathF.Max(MathF.Abs(node.Scale.X), MathF.Abs(node.Scale.Y));
        return FullScale(node.Parent) * (scale > 0 ? scale : 1);
    }

    void Collect(Node node, Item inherited)
    {
        if (!node.Active || !node.Visible || !node.Pose.IsShown) return;

        var tint = inherited.Tint * node.Tint * node.Pose.Tint;
        var state = inherited with { Order = node.Order ?? inherited.Order, Tint = tint with { A = tint.A * node.Alpha } };
        if (state.Tint.A <= 0) return;
        if (node.Find<Canvas>() is { } canvas) state = state with { Layer = canvas.Order };

        var toPixels = node.WorldTransform * (state.Layer == WorldLayer ? worldToPixels : canvasToPixels);
        if (toPixels.GetDeterminant() == 0) return;
        if (node.Find<Mask>() is { Enabled: true } mask)
            state = state with { Clip = state.Clip.Intersection(mask.Window.Transformed(toPixels)) };

        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Visual { IsRunning: true } visual && visual.LocalBounds.Transformed(toPixels).Overlaps(state.Clip))
                items.Add(state with { Visual = visual, Index = items.Count });
        for (var i = 0; i < node.Children.Count; i++) Collect(node.Children[i], state);
    }

    void Draw(SKCanvas canvas, in Item item)
    {
        var saved = canvas.Save();
        canvas.ClipRect(Painter.ToSkia(item.Clip));
        painter.Begin(canvas, item.Visual.Node.WorldTransform * (item.Layer == WorldLayer ? worldToPixels : canvasToPixels), item.Tint);
        Log.Guard((item.Visual, painter), static job => job.Visual.Draw(job.painter));
        canvas.RestoreToCount(saved);
    }

    void Dim(SKCanvas canvas, Rect viewport)
    {
        if (Stage.Active.Light >= 1) return;

        painter.Begin(canvas, Matrix3x2.Identity, Color.White);
        painter.Box(viewport, Color.Black with { A = 1 - Stage.Active.Light });
    }

    readonly record struct Item(Visual Visual, int Layer, int Order, int Index, Color Tint, Rect Clip) : IComparable<Item>
    {
        public int CompareTo(Item other) =>
            Layer != other.Layer ? Layer.CompareTo(other.Layer) : Order != other.Order ? Order.CompareTo(other.Order) : Index - other.Index;
    }
}
