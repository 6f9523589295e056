namespace Machines.Kit;

/// <summary>Particle effects that several scenes share. Each plays when its node is switched on, unless told otherwise.</summary>
public static class Effects
{
    public static Picture Speck(string name) => Art.Picture("ui/particles", name);

    /// <summary>Stars that keep welling up.</summary>
    public static Particles Sparkles(bool playing = true) =>
        new(Speck("star"), Speck("twinkle"))
        {
            PlayOnEnable = playing,
            Rate = 16,
            Speed = (1.5f, 3.2f),
            Spin = (-200, 200),
            Drag = 1.5f,
            Growth = 0.4f,
        };

    /// <summary>One puff of stars, for something done well.</summary>
    public static Particles StarBurst(bool playing = false) =>
        new(Speck("star"), Speck("twinkle"))
        {
            PlayOnEnable = playing,
            Burst = 10,
            Speed = (2.5f, 4.5f),
            Spin = (-200, 200),
            Drag = 3,
            Life = (0.45f, 0.7f),
            Growth = 0.5f,
        };

    /// <summary>One puff of dust, for something that lands.</summary>
    public static Particles Dust(bool playing = false) =>
        new(Speck("dust"))
        {
            PlayOnEnable = playing,
            Burst = 9,
            Direction = (5, 175),
            Speed = (0.8f, 2),
            Drag = 2.5f,
            Growth = 1.8f,
            Area = new(1, 0),
        };

    public static Particles Confetti() =>
        new(Speck("confetti-red"), Speck("confetti-blue"), Speck("confetti-green"), Speck("confetti-yellow"))
        {
            PlayOnEnable = true,
            Rate = 70,
            Duration = 1,
            Direction = (15, 165),
            Speed = (5, 12),
            Gravity = 6,
            Drag = 1.4f,
            Life = (1.8f, 2.8f),
            Spin = (-400, 400),
        };
}
