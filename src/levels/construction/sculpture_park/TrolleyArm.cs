namespace Sculpture;

/// <summary>The trolley's arm. Clips move its wrist, and the elbow follows. It holds a magnet for the parts, then a torch.</summary>
public sealed class TrolleyArm : Component
{
    /// <summary>From the trolley's origin, at rest.</summary>
    public static readonly Vector2 Shoulder = new(1, 1.55f), Wrist = new(2.85f, 4.1f);

    /// <summary>From the wrist to where each tool meets the work.</summary>
    public static readonly Vector2 Poles = new(0, -0.88f), Nozzle = Maths.Direction(TorchDegrees) * 1.3f;

    public const float TorchDegrees = -32;

    /// <summary>The length of each half of the arm when it is drawn in, and otherwise its share of the reach.</summary>
    const float ShortestLink = 1.9f, LinkShare = 0.56f;

    Node elbow = null!, wrist = null!, currentPartImg = null!;

    /// <summary>How far the wrist must move to take the part that the arm is aimed at.</summary>
    public Vector2 Pickup { get; private set; }

    public void AimAt(Vector2 worldPoint) => Pickup = Node.ToLocal(worldPoint) - Wrist - Poles;

    /// <param name="scale">The size at which it lay. It grows to its own on the way to its place.</param>
    public void Hold(SculpturePart part, Vector2 scale)
    {
        var image = currentPartImg.GetInChildren<Sprite>();
        (image.Picture, image.Node.Position) = (part.Picture, -part.Pivot - part.Grip);
        currentPartImg.Scale = scale;
    }

    public void LetGo() => currentPartImg.GetInChildren<Sprite>().Picture = null;

    protected override void OnCreate() => (elbow, wrist, currentPartImg) = (Node["Elbow"], Node["Wrist"], Node["Carried"]);

    protected override void OnEnable()
    {
        Listen(SC_MainScript.partStand, () => currentPartImg.ScaleTo(1, 1.2f).SetEase(Ease.InOutSine));
        Listen(SC_MainScript.allPartsStanded, () => Sequence()
            .Then(() => wrist["magnet"].ScaleTo(0, 0.3f))
            .Then(() => wrist["torch"].ScaleTo(1, 0.4f).SetEase(Ease.OutBack)));
    }

    protected override void OnLateUpdate()
    {
        var reach = Node.ToLocal(wrist.WorldPosition) - Shoulder;
        var link = MathF.Max(ShortestLink, LinkShare * reach.Length());
        elbow.Position = Shoulder + link * Maths.Direction(ArmReach.To(reach, link, link).Upper);
    }
}
