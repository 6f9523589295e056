/*
 * Aligns its node as the base class does, but measures from the safe area's rectangle in the
 * world, or from the whole view when relativeSafeArea is false.
 */
namespace Tavix;

/// <summary>An <see cref="Alignment"/> to the part of the screen that no notch hides.</summary>
public sealed class SafeAreaAlignment : Alignment
{
    public bool relativeSafeArea { get; init; } = true;

    public static Vector2 CalculatePosition(
        Vector2 position, Camera camera, hAlignment hAlign, vAlignment vAlign, float xOffset, float yOffset, bool relativeSafeArea) =>
        CalculatePosition(relativeSafeArea ? SafeAreaContainer.InWorld(camera) : camera.View, hAlign,
            vAlign, position, new(xOffset, yOffset));

    /// <summary>
    /// The base's relative switch isn't read here; offsets count as shares only with the
    /// centerRelative alignments.
    /// </summary>
    public override void SetAlignment() =>
        Node.WorldPosition =
            CalculatePosition(Node.WorldPosition, GetScreen.FindCamera()!, hAlign, vAlign, xOffset, yOffset, relativeSafeArea);
}
