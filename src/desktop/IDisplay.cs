using SkiaSharp;

namespace Machines.Desktop;

/// <summary>A way of getting drawn frames into the window.</summary>
interface IDisplay : IDisposable
{
    GRContext? Gpu { get; }

    SKCanvas Begin(SKSizeI pixels);

    void Present();
}
