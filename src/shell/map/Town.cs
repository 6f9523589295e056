/*
 * Builds the parts that both maps put on stage: the town rig with its looping life and mascot, the
 * level icons, and the flags by language. The animators of buildings and icons are made switched
 * off, and the map controllers enable them when a building is named or an icon is shown.
 */
namespace Machines.Shell;

/// <summary>The town as both maps show it.</summary>
static class Town
{
    public const float CameraSize = 5.4f;

    const string Drawing = "town/town";

    public static Node Build()
    {
        var town = Art.Rig(Drawing).With(new Animator(TownLife.Loop()));
        foreach (var building in (string[])["office", "garage", "sclad"]) town[building].Add(new Animator(PointOut()) { Enabled = false });
        return town.Holding(Cast.Mascot().At(-6.3f, -4.5f).Scaled(1.5f));
    }

    /// <summary>The icons of the given levels, hidden until the map shows them.</summary>
    public static Node Icons(IEnumerable<Levels> levels) => new Node("Icons") { levels.Select(Icon) }.Ordered(10);

    /// <summary>
    /// Keeps the order of the children, so an index here matches the order of the levels given to
    /// Icons.
    /// </summary>
    public static IconController[] Controllers(Node icons) => [.. icons.Children.Select(icon => icon.Get<IconController>())];

    public static FlagLanguage[] Flags() =>
    [
        new(Languages.Language.English, Art.Picture("town/flags", "english")),
        new(Languages.Language.Russian, Art.Picture("town/flags", "russian")),
    ];

    static Node Icon(Levels level)
    {
        var beckon = Clip.Loop("Beckon", 1.6f).Sway("Face", Channel.Y, 0.08f).Sway("Face", Channel.Turn, 3, phase: 0.25f).Spin("rays", -30);
        var appear = new Clip("Appear", 0.5f).Scale(Clip.Self, (0, 0), (0.5f, 1, Ease.OutBack)).BlendIn(0);
        var animator = new Animator(appear, beckon) { Enabled = false };
        // Beckon waits for Appear to end after half a second and then repeats. Appear scales the
        // whole icon while Beckon moves its parts, so neither undoes the other.
        animator.Queue(beckon.Name, loop: true);
        return new Node(level.ToString())
        {
            Art.Rig("town/icons", "rays"),
            new Node("Face") { new Sprite(LevelInfo.Of(level).Picture) },
            new CircleCollider(1.35f),
            new IconController(level),
            new ButtonClickSound(),
            animator,
        }.At(LevelInfo.Of(level).MapSpot).Inactive();
    }

    /// <summary>The building swells and wiggles while Dorvin names it.</summary>
    static Clip PointOut() => new Clip("PointOut", 4)
        .Scale(Clip.Self, (0, 1), (0.5f, 1.25f, Ease.OutBack), (1.2f, 1.15f), (1.9f, 1.25f), (2.6f, 1.15f), (3.3f, 1.25f), (4, 1));
}
