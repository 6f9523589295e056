/*
 * Gives the edges, size and point conversions of the camera's view. The camera is looked up anew
 * for each property, so a change of scene or camera needs no reset here.
 */
namespace Tavix;

/// <summary>Where the screen's edges lie in the world. The scene must have a camera.</summary>
public static class GetScreen
{
    public static float left => View.Min.X;

    public static float right => View.Max.X;

    public static float bottom => View.Min.Y;

    public static float top => View.Max.Y;

    public static float width => View.Width;

    public static float height => View.Height;

    static Rect View => FindCamera()!.View;

    /// <summary>
    /// The current camera wins, then the one on the node with this name, then whichever the stage
    /// finds; null only if all three fail.
    /// </summary>
    public static Camera? FindCamera() => Camera.Current ?? Stage.Find("Main Camera")?.Find<Camera>() ?? Stage.Find<Camera>();

    public static Vector2 MinWorld(Camera camera) => camera.View.Min;

    public static Vector2 MaxWorld(Camera camera) => camera.View.Max;

    public static Vector2 ScreenToWorldPoint(Vector2 point) => FindCamera()!.ToWorld(point);

    public static Vector2 WorldToScreenPoint(Vector2 point) => FindCamera()!.ToPixel(point);
}
