namespace Machines.Engine;

/// <summary>Throws small pictures into the world: sawdust, sparks, smoke, confetti. Ranges are (least, most).</summary>
public sealed class Particles(params Picture[] pictures) : Visual
{
    readonly List<Particle> alive = [];
    float secondsEmitting;
    float particlesDue;

    /// <summary>Particles a second while playing.</summary>
    public float Rate { get; set; }

    /// <summary>Particles thrown at once by <see cref="Play"/>.</summary>
    public int Burst { get; init; }

    /// <summary>Seconds after which emitting stops by itself.</summary>
    public float Duration { get; init; } = float.PositiveInfinity;

    public bool PlayOnEnable { get; init; }

    /// <summary>Seconds.</summary>
    public (float, float) Life { get; set; } = (0.6f, 1);

    /// <summary>Units a second.</summary>
    public (float, float) Speed { get; init; } = (1, 2);

    /// <summary>Degrees, in the node's space.</summary>
    public (float, float) Direction { get; init; } = (0, 360);

    public (float, float) Size { get; init; } = (0.7f, 1);

    /// <summary>Degrees a second.</summary>
    public (float, float) Spin { get; init; }

    /// <summary>The size at the end of a particle's life, as a factor of its first.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Downward pull, in units a second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>The share of speed lost each second.</summary>
    public float Drag { get; init; }

    /// <summary>The box, about the node, in which particles are born.</summary>
    public Vector2 Area { get; init; }

    public bool IsEmitting { get; private set; }

    public int Count => alive.Count;

    // Particles stray anywhere, so each is culled on its own.
    public override Rect LocalBounds => Rect.Around(Vector2.Zero, new(Count > 0 ? 1000 : 0));

    protected internal override IEnumerable<Picture> Pictures => pictures;

    public void Play()
    {
        (IsEmitting, secondsEmitting) = (true, 0);
        for (var i = 0; i < Burst; i++) Emit();
    }

    /// <summary>Stops emitting; particles in the air live out their time.</summary>
    public void Stop() => IsEmitting = false;

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable()
    {
        Stop();
        alive.Clear();
    }

    internal override void Animate()
    {
        var seconds = Clock.Delta;
        if (IsEmitting)
        {
            for (particlesDue += Rate * seconds; particlesDue >= 1; particlesDue--) Emit();
            IsEmitting = (secondsEmitting += seconds) < Duration;
        }

        for (var i = 0; i < alive.Count; i++)
        {
            var particle = alive[i];
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity - Vector2.UnitY * Gravity * seconds) * (1 - Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            alive[i] = particle;
        }

        alive.RemoveAll(static particle => particle.Age >= particle.Life);
    }

    protected internal override void Draw(Painter painter)
    {
        if (!Matrix3x2.Invert(Node.WorldTransform, out var toLocal)) return;

        var nodeScale = Maths.Decompose(Node.WorldTransform).Scale.Y;
        foreach (var particle in alive)
        {
            var age = particle.Age / particle.Life;
            var placement = Matrix3x2.CreateScale(nodeScale * particle.Size * float.Lerp(1, Growth, age))
                * Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * particle.Age))
                * Matrix3x2.CreateTranslation(particle.Position);
            painter.Picture(particle.Picture, placement * toLocal, alpha: MathF.Min(1, 3 * (1 - age)));
        }
    }

    static float Pick((float Least, float Most) range) => Chance.Range(range.Least, range.Most);

    void Emit() => alive.Add(new()
    {
        Picture = Chance.Pick(pictures),
        Position = Node.ToWorld(Area * new Vector2(Chance.Value - 0.5f, Chance.Value - 0.5f)),
        Velocity = Vector2.TransformNormal(Maths.Direction(Pick(Direction)) * Pick(Speed), Node.WorldTransform),
        Life = Pick(Life),
        Size = Pick(Size),
        Spin = Pick(Spin),
    });

    struct Particle
    {
        public Picture Picture;
        public Vector2 Position, Velocity;
        public float Age, Life, Size, Spin;
    }
}
