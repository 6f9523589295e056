namespace RoadLevel;

/// <summary>What the vehicle can do to a small obstacle.</summary>
public interface IObstacle
{
    void Splash();

    void Destroy();
}

/// <summary>A small thing on the road. It is removed once it has gone by.</summary>
/// <param name="splashParticle">Makes what flies up when it is hit; null when nothing does.</param>
public abstract class AObsticle(Func<Node>? splashParticle = null) : Component, IObstacle
{
    const float SplashSeconds = 2;

    public void Splash()
    {
        if (splashParticle is not null) Stage.Add(splashParticle().At(Node.WorldPosition)).Destroy(SplashSeconds);
    }

    /// <summary>Removes the whole thing, and not only this component.</summary>
    public new void Destroy() => Node.Destroy();

    protected override void OnCreate() => Node.Add(new ViewWatcher(Node.Destroy));
}

public sealed class Wheel(Func<Node> splash) : AObsticle(splash);

public sealed class Shield(Func<Node> splash) : AObsticle(splash);

public sealed class Puddle(Func<Node> splash) : AObsticle(splash);

public sealed class Arow : AObsticle;

public sealed class Hole : AObsticle;
