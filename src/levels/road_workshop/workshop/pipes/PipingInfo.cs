namespace Workshop;

public enum PipingType
{
    pipe,
    triangle,
    angle,
    start_end,
    cross,
}

/// <summary>A piece's shape, and the angles at which it sits right. They are whole degrees, so that rounding loses no turn.</summary>
/// <param name="authoredAngle">How it lies in the solved board, from 0 up to 360.</param>
public sealed class PipingInfo(PipingType type, int authoredAngle, Sprite ren) : Component
{
    public const int QuarterTurn = 90;

    public PipingType Type => type;

    public int Angle { get; private set; }

    /// <summary>The ends are always right, and a straight piece is right either way round.</summary>
    public bool RightPosition => type == PipingType.start_end || (Angle - authoredAngle) % (type == PipingType.pipe ? 180 : 360) == 0;

    public void SetSprite(Picture sprite) => ren.Picture = sprite;

    public void Turn() => Angle = (Angle + QuarterTurn) % 360;

    public void ChangeStartRotation() => Node.Rotation = Angle = (authoredAngle + QuarterTurn) % 360;

    protected override void OnCreate()
    {
        Node.Rotation = Angle = authoredAngle;
        if (type != PipingType.start_end) ChangeStartRotation();
    }
}
