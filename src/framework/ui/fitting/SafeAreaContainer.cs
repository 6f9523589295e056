/*
 * Turns the screen's safe area into anchors for a frame, and into world coordinates for code that
 * places nodes itself. The component finds its frame on creation and compares the safe area on
 * each update, rewriting the anchors when it has changed. Both uses go through Within, which maps
 * the pixel rectangle onto the unit square for anchors or onto the camera's view for the world.
 */
namespace Tavix;

/// <summary>Keeps its node's frame inside the screen's safe area.</summary>
public sealed class SafeAreaContainer(bool ignoreX = false, bool ignoreY = false) : Component
{
    Frame? container;
    Rect lastSafeArea;

    /// <summary>In view pixels.</summary>
    public static Rect SafeArea => Game.Host.SafeArea;

    public static Vector2 MinSafeAreaWorld => InWorld(GetScreen.FindCamera()!).Min;

    public static Vector2 MaxSafeAreaWorld => InWorld(GetScreen.FindCamera()!).Max;

    public static Vector2 CenterSafeAreaWorld => InWorld(GetScreen.FindCamera()!).Center;

    public static float left => MinSafeAreaWorld.X;

    public static float right => MaxSafeAreaWorld.X;

    public static float bottom => MinSafeAreaWorld.Y;

    public static float top => MaxSafeAreaWorld.Y;

    public static void Refresh(Frame container, bool ignoreX, bool ignoreY) => Refresh(container, ignoreX, ignoreY, SafeArea);

    public static void Refresh(Frame container, bool ignoreX, bool ignoreY, Rect safeArea)
    {
        if (Game.Host.ViewSize is { X: < 1 } or { Y: < 1 })
        {
            // A view under one pixel gives no usable shares, so the work waits a frame. The retry
            // reads the safe area afresh and doesn't use the one passed in.
            NextFrameCall.Add(() => Refresh(container, ignoreX, ignoreY));
            return;
        }

        var shares = Within(new(Vector2.Zero, Vector2.One), safeArea);
        // An ignored axis is stretched over the whole parent, from 0 to 1.
        container.AnchorMin = new(ignoreX ? 0 : shares.Min.X, ignoreY ? 0 : shares.Min.Y);
        container.AnchorMax = new(ignoreX ? 1 : shares.Max.X, ignoreY ? 1 : shares.Max.Y);
    }

    public void Refresh()
    {
        // The area is recorded even when the static Refresh puts the work off, since that call
        // repeats itself.
        if (container is not null && SafeArea != lastSafeArea) Refresh(container, ignoreX, ignoreY, lastSafeArea = SafeArea);
    }

    internal static Rect InWorld(Camera camera) => Within(camera.View, SafeArea);

    protected override void OnCreate()
    {
        container = Node.Find<Frame>();
        if (container is null) Log.Error($"The safe area can't be applied: '{Node.Name}' has no frame.");
        Refresh();
    }

    protected override void OnUpdate() => Refresh();

    // Pixels count downward, so the corners change places.
    static Rect Within(Rect view, Rect pixels) =>
        new(Projection.FromPixel(view, pixels.At(Vector2.UnitY)), Projection.FromPixel(view, pixels.At(Vector2.UnitX)));
}
