/*
 * Pairs each pipe shape with its picture, for PipingManager to dress the pieces of a new board.
 */
namespace Workshop;

public enum wiresType
{
    redWires,
    blueWires,
}

/// <summary>A picture for each shape of piece.</summary>
public sealed record PipingSprites(Picture Pipe, Picture Triangle, Picture Angle, Picture Cross, Picture Start_end)
{
    /// <summary>
    /// The last arm takes start_end and also any value without an arm, so a new shape needs its
    /// own.
    /// </summary>
    public Picture For(PipingType type) => type switch
    {
        PipingType.pipe => Pipe,
        PipingType.triangle => Triangle,
        PipingType.angle => Angle,
        PipingType.cross => Cross,
        _ => Start_end,
    };
}
