using static Sorter.SorterScene;

namespace Sorter;

/// <summary>One part of the pool, and the ways in which it travels. Each of them ends with its node switched off.</summary>
public sealed class Fastener(Node look, Collider collider) : Component
{
    public const string Tag = "Ground";
    public const float RideSeconds = 4.3f, BounceSeconds = 0.9f;

    /// <summary>Where the ride begins and ends.</summary>
    public const float BackY = 0, FrontY = -3.3f;

    /// <summary>How much wider the belt looks at the front.</summary>
    public const float Spread = 2.2f;

    public const float FarScale = 0.2f, NearScale = 2;

    /// <summary>Small enough to vanish behind a box's front.</summary>
    const float BoxedScale = 1.6f;

    /// <summary>Deep in the scrap bin, out of view.</summary>
    const float ScrapY = -6.3f;

    public event Action<Fastener>? Gone;

    /// <summary>On the belt: neither sent anywhere nor over the edge.</summary>
    public bool IsRiding { get; private set; }

    public bool CanBePressed
    {
        get => collider.Enabled;
        set => collider.Enabled = value;
    }

    public bool Is(SorterController.BoxesType kind) => Node.Name.Contains(kind.ToString());

    public void Appear(float x)
    {
        Node.At(x, BackY).Scaled(FarScale).Ordered(FastenerOrder);
        look.Rotation = Chance.Range(-20f, 20f);

        // The newest is the farthest, so the others are drawn and pressed over it.
        Node.SiblingIndex = 0;
        Node.Active = CanBePressed = true;
    }

    public void Ride(float x)
    {
        IsRiding = true;
        Node.Move(new(Spread * x, FrontY), RideSeconds).SetEase(Ease.Linear);
        Node.ScaleTo(NearScale, RideSeconds).OnComplete(Fall);
    }

    public void FlyIntoBox(int direction)
    {
        LeaveBelt(direction);
        Node.ScaleTo(BoxedScale, 0.6f);
        Node.MoveAlong([new(5.3f * direction, -0.7f), new(BoxX * direction, -3.9f)], 3, PathType.CatmullRom).OnComplete(PutAway);
    }

    public void BounceOffBox(int direction)
    {
        LeaveBelt(direction);
        Node.Order = BouncingOrder;
        Node.ScaleTo(BoxedScale, BounceSeconds);
        Sequence()
            .Then(() => Node.Move(new(4.2f * direction, -3.1f), BounceSeconds).SetEase(Ease.InSine))
            .Then(() => Node.Move(new(direction, ScrapY), 1.2f).SetEase(Ease.OutQuint))
            .Call(PutAway);
    }

    /// <summary>Throws it away. It can still be pressed on its way down.</summary>
    public void Drop()
    {
        Whoosh();
        Fall();
    }

    void LeaveBelt(int direction)
    {
        Whoosh();
        IsRiding = CanBePressed = false;
        look.RotateBy(-360 * direction, 2);
    }

    void Whoosh()
    {
        Sfx.Play("Zvyk zaleta");
        Node.KillTweens();
    }

    void Fall()
    {
        IsRiding = false;
        look.RotateBy(70, 1);
        Node.Move(new(0, ScrapY), 1).SetEase(Ease.InSine).OnComplete(PutAway);
    }

    void PutAway()
    {
        look.KillTweens();
        Node.Active = false;
        Gone?.Invoke(this);
    }
}
