/*
 * Holds the fixed data that sets the five sculptures apart, so that the scene and the controller
 * work from one entry of All. The constructor is private and All holds the instances, which lets
 * FirstShape find its own entry by reference. A part's index is also its place number, its blend
 * value and its offset from FirstShape; a star's index is also its weld value.
 */
namespace Sculpture;

/// <summary>One of the five sculptures. Its points count from an origin <see cref="HalfHeight"/> above its foot.</summary>
public sealed class SculptureKind
{
    public const float HalfHeight = 2.2f;

    /// <summary>
    /// The order fixes the shape numbers: the first shapes are 0, 3, 7, 11 and 16, and the run ends
    /// at 23. A part added to one sculpture shifts the numbers of all that follow it.
    /// </summary>
    public static readonly IReadOnlyList<SculptureKind> All =
    [
        new("Globe", takeX: 6.89f, standX: 8.44f, ringY: 2.88f, SC_Buttons.Buttons.BGlobeStar_0,
            parts: [("foot", 0, -1.85f), ("ball", 0, 0.6f), ("arc", -1.76f, 0.6f)],
            stars: [new(0, 2.05f), new(-1.45f, 0.6f), new(0, -1.3f)]),
        new("Fish", takeX: 7.5f, standX: 8.8f, ringY: 2.36f, SC_Buttons.Buttons.BFishStar_0,
            parts: [("wave", 0, -1.65f), ("tail", -1.9f, 0.4f), ("body", -0.2f, 0.4f), ("head", 1.5f, 0.4f)],
            stars: [new(-1.38f, 0.4f), new(0.66f, 0.4f), new(0, -0.9f)]),
        new("Horse", takeX: 7.4f, standX: 8.8f, ringY: 1.04f, SC_Buttons.Buttons.BHorseStar_0,
            parts: [("hind-legs", -1, -1.08f), ("front-legs", 0.7f, -1.1f), ("head", 1.35f, 1.5f), ("body", -0.1f, 0)],
            stars: [new(1.05f, 0.7f), new(-1, -0.66f), new(0.8f, -0.66f)]),
        new("Dragon", takeX: 6.7f, standX: 8.6f, ringY: 2.42f, SC_Buttons.Buttons.BDragonStar_0,
            parts: [("tail", -1.85f, -0.7f), ("wing", -0.35f, 1.25f), ("head", 1.5f, 1.4f), ("body", 0, -0.35f), ("legs", -0.72f, -1.5f)],
            stars: [new(-1.3f, -0.6f), new(-0.1f, 0.35f), new(1.12f, -0.1f)]),
        new("Ship", takeX: 7.75f, standX: 8.7f, ringY: 3.22f, SC_Buttons.Buttons.BShipStar_0,
            parts:
            [
                ("aft-sail", -1.65f, 0.4f), ("jib", 1.7f, 0.35f), ("flag", 0.45f, 2.58f), ("topsail", 0.05f, 1.52f),
                ("mainsail", 0.08f, 0.2f), ("stern", -1.7f, -1.35f), ("bow", 1.6f, -1.4f), ("hull", 0, -1.5f),
            ],
            stars:
            [
                new(-0.85f, -1.6f), new(0.85f, -1.6f), new(0, -0.66f), new(0, 0.92f), new(0, 2.12f), new(-1.3f, -0.4f), new(1.35f, -0.4f),
            ]),
    ];

    SculptureKind(
        string name, float takeX, float standX, float ringY, SC_Buttons.Buttons firstStar,
        (string Name, float X, float Y)[] parts, Vector2[] stars)
    {
        (Name, RingY, FirstStar, Stars) = (name, ringY, firstStar, stars);
        (Take, Stand) = (new($"{name}Take", takeX), new($"{name}Stand", standX));
        // The lower-casing does not depend on the player's language: Horse gives sculpture/horse.
        Parts = [.. parts.Select(part => new SculpturePart($"sculpture/{name.ToLowerInvariant()}", part.Name, new(part.X, part.Y)))];
    }

    /// <summary>
    /// Also forms the drawing path and the names of the animation triggers and parameters, so a new
    /// name must be matched in all of them.
    /// </summary>
    public string Name { get; }

    /// <summary>From back to front.</summary>
    public IReadOnlyList<SculpturePart> Parts { get; }

    /// <summary>Where the seams are welded.</summary>
    public IReadOnlyList<Vector2> Stars { get; }

    public SC_Buttons.Buttons FirstStar { get; }

    /// <summary>The height of the ring that the crane lifts it by.</summary>
    public float RingY { get; }

    /// <summary>
    /// Its x also sets where the sculpture stands in the yard, so the paw comes down on it.
    /// </summary>
    public TakeSculptureData Take { get; }

    /// <summary>
    /// Counts from the crane at its podium stop: for the Globe, -5 + 8.44 puts the paw at 3.44,
    /// close to the podium's 3.6.
    /// </summary>
    public TakeSculptureData Stand { get; }

    public string PlaceParameter => $"Blend{Name}";

    public string WeldParameter => $"{Name}Wellding";

    /// <summary>The shapes of all the sculptures' parts are numbered in one run; this is the number of its first.</summary>
    public int FirstShape => All.TakeWhile(kind => kind != this).Sum(kind => kind.Parts.Count);
}
