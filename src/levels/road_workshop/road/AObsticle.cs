namespace RoadLevel;

/// <summary>What the vehicle can do to a small obstacle.</summary>
public interface IObstacle
{
    void Splash();

    void Destroy();
}

/// <summary>A small thing on the road. It is removed once it has gone by.</summary>
public sealed class AObsticle : Component, IObstacle
{
    const float SplashSeconds = 2;

    /// <summary>Makes what flies up when it is hit; null when nothing does.</summary>
    public Func<Node>? splashParticle { get; init; }

    public void Splash()
    {
        if (splashParticle is not null) Stage.Add(splashParticle().At(Node.WorldPosition)).Destroy(SplashSeconds);
    }

    void IObstacle.Destroy() => Node.Destroy();

    protected override void OnCreate() => Node.Add(new ViewWatcher(Node.Destroy));
}
