namespace Machines.Engine;

/// <summary>
/// Lifts its node's children out of the world and onto the screen, above everything that the camera shows.
/// A canvas measures 19.2 by 10.8 units about its centre (100 texels to a unit, as in the world), and grows on other aspects.
/// </summary>
/// <param name="order">Higher canvases cover lower ones.</param>
public sealed class Canvas(int order = 0) : Component
{
    public static readonly Vector2 ReferenceSize = new(19.2f, 10.8f);

    public static Rect View
    {
        get
        {
            var pixels = Game.Host.ViewSize;
            return Rect.Around(Vector2.Zero, pixels * MathF.Max(ReferenceSize.X / pixels.X, ReferenceSize.Y / pixels.Y));
        }
    }

    public int Order => order;
}
