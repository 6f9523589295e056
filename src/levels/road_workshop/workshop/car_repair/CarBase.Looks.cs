namespace Workshop;

// Each body part has two slots in the rig, one whole and one broken. A slot holds that part for both models of car.
public partial class CarBase
{
    public const string bottom = "nuz", trunk = "Krulo zadne", hood = "Krulo verx", door = "Dveri", roof = "dax", window = "vikno bokove";

    public const string brokenBottom = "polomka nuz", brokenHood = "Krulo verx polomka", brokenTrunk = "Krulo zadne verx polomka",
        brokenRoof = "dax verx polomka", brokenDoor = "Dveri polomka";

    public static readonly IReadOnlyList<string> WholeDetails = [bottom, trunk, hood, roof, door];

    public static readonly IReadOnlyList<string> BrokenDetails = [brokenBottom, brokenTrunk, brokenHood, brokenRoof, brokenDoor];

    public static readonly IReadOnlyDictionary<string, Color> color_dict = new Dictionary<string, Color>
    {
        ["red"] = Color.Bytes(255, 65, 38),
        ["yellow"] = Color.Bytes(255, 244, 51),
        ["green"] = Color.Bytes(115, 248, 52),
        ["orange"] = Color.Bytes(243, 151, 49),
        ["purple"] = Color.Bytes(167, 38, 255),
        ["grey"] = Color.Bytes(89, 89, 89),
        ["blue"] = Color.Bytes(9, 0, 221),
    };

    /// <summary>In the order of <see cref="CarColor"/>.</summary>
    static readonly IReadOnlyList<Color> Trims =
    [
        Color.Hex(0xE9EDF2), Color.Hex(0x7CCBF5), Palette.Blue, Color.Hex(0xFF8FA3), Palette.Red,
        Palette.Yellow, Palette.Green, Palette.Orange, Color.Hex(0x9B7BE0),
    ];

    /// <summary>The body's colour: a word of <see cref="color_dict"/>.</summary>
    public required string color { get; init; }

    /// <summary>Such as "Car2Red".</summary>
    public string Skin { get; private set; } = "";

    public virtual void AssignRandomCar() => SetSkin(Chance.Range(1, 3), (CarColor)Chance.Range(0, (int)CarColor.Purple));

    /// <param name="model">1 is the round car, and 2 the square one.</param>
    public void SetSkin(int model, CarColor trim)
    {
        Skin = $"Car{model}{trim}";
        Slot("Panels").Wear($"Car{model}");
        Slot("Cage").Wear($"Car{model}");
        foreach (var part in carAnimation.Node.Subtree().Where(part => part.Name == "trim")) part.Tint = Trims[(int)trim];
    }

    public void SetColor() => SetColor(color);

    /// <summary>Paints the whole parts. An unknown word changes nothing.</summary>
    public void SetColor(string colorName)
    {
        if (!color_dict.TryGetValue(colorName, out var paint)) return;

        foreach (var slot in WholeDetails) Slot(slot).Tint = paint;
    }

    /// <summary>A slot's only attachment bears the slot's own name; anything else empties it.</summary>
    public void SetAttachment(string slot, string? attachment) => Slot(slot).Visible = attachment == slot;

    public Node Slot(string name) => carAnimation.Node[name];
}
