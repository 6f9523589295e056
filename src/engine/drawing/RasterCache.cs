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

    /// <summary>A camera that zooms far into a backdrop lets it go soft, rather than spend memory on what is out of view.</summary>
    const float MostZoomedPixels = 3e6f;

    readonly Dictionary<Picture, Raster> rasters = [];
    readonly Dictionary<Picture, Task<Raster>> sharpening = [];

    /// <summary>Makes the wanted pictures on all cores, and drops every other.</summary>
    public void Prepare(Dictionary<VectorPicture, float> wanted)
    {
        foreach (var (picture, raster) in rasters)
        {
            if (picture is VectorPicture vector && wanted.TryGetValue(vector, out var density) && Maths.Nearly(density, raster.Density))
                continue;

            raster.Image?.Dispose();
            rasters.Remove(picture);
        }

        sharpening.Clear();
        gpu?.PurgeUnlockedResources(scratchResourcesOnly: false);
        var missing = wanted.Where(entry => !rasters.ContainsKey(entry.Key)).ToArray();
        var made = new Raster[missing.Length];
        Parallel.For(0, missing.Length, i => made[i] = Raster.Of(missing[i].Key, missing[i].Value));
        for (var i = 0; i < made.Length; i++) Keep(missing[i].Key, made[i]);
    }

    public Raster Get(Picture picture, float density)
    {
        var raster = rasters.GetValueOrDefault(picture);
        if (picture is Texture texture) return raster?.Version == texture.Version ? raster : Keep(texture, Raster.Of(texture));

        var vector = (VectorPicture)picture;
        if (raster is null) return Keep(vector, Raster.Of(vector, MathF.Max(density, LeastDensity)));
        if (density <= raster.Density * Stretch) return raster;

        var sharper = MathF.Min(density * Stretch, Raster.Limit(vector, MostZoomedPixels));
        if (sharper <= raster.Density) return raster;
        return gpu is null ? Keep(vector, Raster.Of(vector, sharper)) : Sharpen(vector, sharper) ?? raster;
    }

    public void Dispose() => Prepare([]);

    Raster? Sharpen(VectorPicture picture, float density)
    {
        if (!sharpening.TryGetValue(picture, out var work)) sharpening[picture] = work = Begin(picture, density);
        return work.IsCompleted && sharpening.Remove(picture) ? Keep(picture, work.Result) : null;

        static Task<Raster> Begin(VectorPicture picture, float density) => Task.Run(() => Raster.Of(picture, density));
    }

    Raster Keep(Picture picture, Raster raster)
    {
        if (gpu is not null && raster.Image?.ToTextureImage(gpu) is { } uploaded)
        {
            raster.Image.Dispose();
            raster = raster with { Image = uploaded };
        }

        rasters.GetValueOrDefault(picture)?.Image?.Dispose();
        return rasters[picture] = raster;
    }
}
