namespace Workshop;

/// <summary>One of the sizes that gears come in. A gear's name is its colour, "_" and its size's digit.</summary>
/// <param name="RadiusCogwheel">Gears mesh when these radii overlap.</param>
/// <param name="RadiusJoin">A gear is refused when these radii would overlap.</param>
/// <param name="StartRotation">Degrees.</param>
public sealed record GearSize(float RadiusCogwheel, float RadiusJoin, float StartRotation, int CogQuantity)
{
    /// <summary>All teeth are alike, so a gear's radius goes by their number.</summary>
    const float RadiusPerTooth = 0.125f;

    static readonly GearSize[] ByDigit =
        [new(2.4f, 2.2f, -8.22f, 18), new(1.95f, 1.7f, 7.2f, 15), new(1.3f, 1.2f, -3.2f, 10), new(1.05f, 0.9f, -20, 8), new(0, 0, 0, 0)];

    /// <summary>To the middle of the teeth, as they are drawn. It lies between the other two radii.</summary>
    public float PitchRadius => RadiusPerTooth * CogQuantity;

    /// <summary>Degrees from one tooth to the next.</summary>
    public float ToothStep => 360f / CogQuantity;

    public static GearSize Of(string gearName) => ByDigit[gearName.Split('_')[1][0] - '0'];
}
