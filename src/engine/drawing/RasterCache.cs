using SkiaSharp;

namespace Machines.Engine;

/// <summary>Keeps each picture as pixels at the size it is shown, because drawing vectors every frame is far too slow.</summary>
/// <param name="gpu">
/// Where the pixels live; null keeps them in memory, and makes frames repeatable by never working in the background.
/// </param>
sealed class RasterCache(GRContext? gpu) : IDisposable
{
    /// <summary>How far a picture may be stretched before it is drawn again, sharper.</summary>
    const float Stretch = 1.25f;

    /// <summary>Pixels per texel for a picture first seen tiny, which is most likely about to grow.</summary>
    const float LeastDensity = 0.25f;

    /// <summary>
    /// Pixels: a camera that zooms far into a picture lets it go soft, rather than spend memory on what is out of view. About
    /// the view at 1280 by 720, which a zoom that far mostly crosses in a moment.
    /// </summary>
    const float MostZoomedPixels = 1e6f;

    /// <summary>Pixels from which a picture counts as large.</summary>
    const int LargePixels = 1 << 18;

    /// <summary>Pixels that one frame hands to the graphics card from the background, so that no frame takes them all.</summary>
    const int UploadPerFrame = 2_000_000;

    readonly Dictionary<Picture, Raster> rasters = [];

    /// <summary>Pictures being drawn on other cores: sharper ones, and those of a new scene that it doesn't show at once.</summary>
    readonly Dictionary<VectorPicture, Task<Raster>> background = [];

    /// <summary>The largest density at which each picture was drawn in this frame.</summary>
    readonly Dictionary<VectorPicture, float> shownAt = [];

    /// <summary>
    /// Makes the wanted pictures and drops every other. What the first frame shows is made at once on all cores; with a graphics
    /// card, the rest follows in the background, so that a scene with far-off places doesn't keep the screen dark for them.
    /// </summary>
    public void Prepare(Dictionary<VectorPicture, float> wanted, IReadOnlySet<Picture> shownFirst)
    {
        foreach (var (picture, raster) in rasters)
        {
            if (picture is VectorPicture vector && wanted.TryGetValue(vector, out var density) && Maths.Nearly(density, raster.Density))
                continue;

            raster.Image?.Dispose();
            rasters.Remove(picture);
        }

        Abandon();
        gpu?.PurgeUnlockedResources(scratchResourcesOnly: false);
        var missing = wanted.Where(entry => !rasters.ContainsKey(entry.Key)).ToLookup(entry => gpu is null || shownFirst.Contains(entry.Key));
        var now = missing[true].ToArray();
        var made = new Raster[now.Length];
        Parallel.For(0, now.Length, i => made[i] = Raster.Of(now[i].Key, now[i].Value));
        for (var i = 0; i < made.Length; i++) Keep(now[i].Key, made[i]);
        foreach (var (picture, density) in missing[false]) background[picture] = Begin(picture, density);
    }

    public Raster Get(Picture picture, float density)
    {
        var raster = rasters.GetValueOrDefault(picture);
        if (picture is Texture texture) return raster?.Version == texture.Version ? raster : Keep(texture, Raster.Of(texture));

        var vector = (VectorPicture)picture;
        if (raster is null)
            return Keep(vector, background.Remove(vector, out var coming) ? coming.Result : Raster.Of(vector, MathF.Max(density, LeastDensity)));
        if (gpu is not null) shownAt[vector] = MathF.Max(density, shownAt.GetValueOrDefault(vector));
        if (density <= raster.Density * Stretch) return raster;

        var sharper = MathF.Min(density * Stretch, Raster.Limit(vector, MostZoomedPixels));
        if (sharper <= raster.Density) return raster;
        return gpu is null ? Keep(vector, Raster.Of(vector, sharper)) : Redraw(vector, sharper) ?? raster;
    }

    /// <summary>
    /// After a frame: draws again smaller what a zoom left far too sharp, and hands the graphics card some of what the background
    /// has finished for pictures not yet shown.
    /// </summary>
    public void EndFrame()
    {
        foreach (var (picture, density) in shownAt)
            if (rasters.TryGetValue(picture, out var raster) && IsFarTooSharp(raster, density)) Redraw(picture, density * Stretch);
        shownAt.Clear();

        var uploaded = 0;
        foreach (var (picture, work) in background)
        {
            if (uploaded >= UploadPerFrame) return;
            if (!work.IsCompleted || rasters.ContainsKey(picture)) continue;

            background.Remove(picture);
            var raster = Keep(picture, work.Result);
            uploaded += raster.Image is { } image ? image.Width * image.Height : 0;
        }
    }

    public void Dispose() => Prepare([], new HashSet<Picture>());

    static Task<Raster> Begin(VectorPicture picture, float density) => Task.Run(() => Raster.Of(picture, density));

    /// <summary>
    /// After a zoom, a large picture shown far smaller than its pixels wherever it is shown is drawn again to fit: left as it is,
    /// the card would keep it, and a smoothed copy of it for shrinking, at the size of the zoom.
    /// </summary>
    static bool IsFarTooSharp(Raster raster, float largestShown) =>
        largestShown < raster.Density * Painter.ShrunkBelow && raster.Image is { } image && image.Width * image.Height > LargePixels;

    /// <summary>Starts drawing a picture at another density in the background, and answers it once it is done.</summary>
    Raster? Redraw(VectorPicture picture, float density)
    {
        if (!background.TryGetValue(picture, out var work)) background[picture] = work = Begin(picture, density);
        return work.IsCompleted && background.Remove(picture) ? Keep(picture, work.Result) : null;
    }

    Raster Keep(Picture picture, Raster raster)
    {
        if (gpu is not null && raster.Image?.ToTextureImage(gpu) is { } uploaded)
        {
            raster.Image.Dispose();
            raster = raster with { Image = uploaded };
        }

        // The card keeps what is let go for reuse; a zoom that sharpens a backdrop step by step would pile up every step of it.
        if (rasters.GetValueOrDefault(picture)?.Image is { } replaced)
        {
            replaced.Dispose();
            gpu?.PurgeUnlockedResources(scratchResourcesOnly: false);
        }

        return rasters[picture] = raster;
    }

    /// <summary>Lets what is still being drawn in the background go, freeing it once it is done.</summary>
    void Abandon()
    {
        foreach (var work in background.Values) work.ContinueWith(static done => done.Result.Image?.Dispose(), TaskScheduler.Default);
        background.Clear();
    }
}
