/*
 * Carries what PipingManager needs to set up one pipe board: the background, the lamp's place and
 * angle, and the pieces.
 */
namespace Workshop;

/// <summary>One board of the pipe puzzle.</summary>
public sealed class LevelInfo : Component
{
    /// <summary>The background.</summary>
    public required Picture Fon { get; init; }

    public required Vector2 LampPosition { get; init; }

    /// <summary>Degrees.</summary>
    public float LampAnglePosition { get; init; }

    public required IReadOnlyList<PipingInfo> pipingInfoList { get; init; }

    /// <summary>
    /// The controllers are looked up again at each pass, through the nodes of the pieces.
    /// </summary>
    public IEnumerable<PipingController> pipingListControllers => pipingInfoList.Select(piece => piece.Node.Get<PipingController>());
}
