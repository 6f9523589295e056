namespace LevelParting;

/// <summary>The one grinder, which runs on whichever part is held. Its origin is where its disc bites, and it points along x.</summary>
public sealed class Grinder : Component
{
    const string Whine = "Tyrbinka", Resting = "Idle", Running = "Idle2";
    const float TurnSeconds = 0.5f, MoveSeconds = 0.3f;

    Animator GrinderAnimation = null!;
    Node m_Spark = null!;
    Vector2 home;

    public static Node Build()
    {
        var sparks = new Particles(Effects.Speck("spark"), Effects.Speck("twinkle"))
        {
            PlayOnEnable = true,
            Rate = 70,
            Direction = (50, 125),
            Speed = (3, 6.5f),
            Gravity = 9,
            Life = (0.25f, 0.55f),
            Size = (0.5f, 1),
            Spin = (-500, 500),
        };
        var animator = new Animator(
            Clip.Loop(Resting, 2).Sway("tool", Channel.Turn, 3),
            Clip.Loop(Running, 0.4f).Spin("disc", 720).Sway("tool", Channel.Y, 0.018f, swings: 5));
        return new("Grinder")
        {
            Art.Rig(Shipyard.Tools, "grinder").With(animator, new Blink()),
            new Node("Spark") { sparks }.Inactive(),
            new Grinder(),
        };
    }

    public void SwitchOn() => Sfx.KeepLooping(Whine);

    public void CutAt(Vector2 point, float degrees)
    {
        Node.Rotate(degrees, TurnSeconds);
        Node.Move(point, MoveSeconds);
        if (GrinderAnimation.Current.Name == Running) return;

        GrinderAnimation.Play(Running, loop: true);
        m_Spark.Active = true;
    }

    public void SwitchOff()
    {
        Sfx.Stop(Whine);
        GrinderAnimation.Play(Resting, loop: true);
        m_Spark.Active = false;
    }

    /// <summary>Back to where it began: left level on a finished line, it would lie over the next shape or out of view.</summary>
    public void PutAway()
    {
        SwitchOff();
        Node.Rotate(0, TurnSeconds);
        Node.MoveLocal(home, TurnSeconds);
    }

    protected override void OnCreate() =>
        (GrinderAnimation, m_Spark, home) = (Node.GetInChildren<Animator>(), Node["Spark"], Node.Position);
}
