using static LevelParting.WeldingController;

namespace LevelParting;

/// <summary>How the welder fetches each part, carries it to its hole, runs the torch round it, and drives home.</summary>
static class WelderClips
{
    public const float HomeX = 2.2f;

    const float DriveSeconds = 1.6f, LiftSeconds = 0.6f, CarrySeconds = 2, SwapSeconds = 0.35f, SeamSeconds = 2;

    /// <summary>The magnet holds the part this long before the one on the rack goes, and as long after the one in the hull shows.</summary>
    const float Overlap = 0.05f;

    static readonly Stance Home = Stance.Resting(HomeX);

    public static string LoadOf(HullShape shape) => $"load-{shape.Name}";

    public static Animator Create() => new(Vehicles.Idle().Hide("load*", "flame"));

    /// <summary>Adds the trigger and the clips of one part. Places are in the world.</summary>
    /// <param name="seam">It fills as the torch goes round.</param>
    public static void Teach(Animator welder, HullShape shape, Vector2 onRack, Vector2 hole, Sprite seam)
    {
        var (gripping, setting) = (Stance.Holding(onRack), Stance.Holding(hole));
        var (arrived, lifted) = (Stance.Resting(gripping.X), gripping with { Wrist = new(1.9f, 2.3f) });
        var (name, load, placed) = ($"s{shape.Number}", LoadOf(shape), CarrySeconds - SettleSeconds);
        Clip[] job =
        [
            Moving($"{name}_a", DriveSeconds, Home, arrived),
            Moving($"{name}_reach", ReachSeconds, arrived, gripping, early: Overlap).Show(load, from: ReachSeconds - Overlap),
            Moving($"{name}_b", LiftSeconds, gripping, lifted).Show(load, from: 0),
            Moving($"{name}_c", CarrySeconds, lifted, setting, early: SettleSeconds).Show(load, from: 0, until: placed + Overlap),
            Posed($"{name}_d", SwapSeconds + SeamSeconds, time => setting.Toward(RoundSeam(time), Maths.Share(0, SwapSeconds, time)))
                .Show("flame", from: 0)
                .Sway("flame", Channel.ScaleX, 0.2f, swings: 14)
                .Event(SwapSeconds, () => seam.FillTo(1, SeamSeconds - Overlap).SetEase(Ease.Linear)),
            Moving($"{name}_home", RestSeconds, RoundSeam(0), Home),
        ];
        welder.On(job).On($"part_{shape.Number}", job[0].Event(0, () =>
        {
            foreach (var clip in job[1..]) welder.Queue(clip.Name, loop: false);
            welder.Queue("Idle", loop: true);
        }));

        Stance RoundSeam(float time) => Stance.Welding(hole, shape.EdgeAt(90 - 360 * Maths.Share(0, SeamSeconds, time - SwapSeconds)));
    }

    /// <param name="early">Seconds before the clip's end at which the move is done.</param>
    static Clip Moving(string name, float seconds, Stance from, Stance to, float early = 0) =>
        Posed(name, seconds, time => from.Toward(to, Maths.Share(0, seconds - early, time)));

    static Clip Posed(string name, float seconds, Func<float, Stance> stance) => new Clip(name, seconds).BlendIn(0)
        .Hide("load*", "flame")
        .Drive(Clip.Self, Channel.X, time => stance(time).X - HomeX)
        .Drive("arm", Channel.Turn, time => stance(time).ArmTurn)
        .Drive("forearm", Channel.Turn, time => stance(time).ForearmTurn)
        .Drive("torch", Channel.Turn, time => stance(time).TorchTurn)
        .Drive("load*", Channel.X, time => stance(time).Load.X)
        .Drive("load*", Channel.Y, time => stance(time).Load.Y);
}
