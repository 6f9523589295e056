using static Porter.LevelPortersController;

namespace Porter;

/// <summary>The end of the chain: rollers take the last dog's box indoors, and it turns up on a shelf.</summary>
public sealed class GarageDoor : Component
{
    const float RollSeconds = 0.6f;

    /// <summary>From where a box lands to behind the far pillar, in the box's own units.</summary>
    const float RollRun = 4.1f;

    const int BoxesPerShelf = 4;

    /// <summary>Builds the garage about the point at which the boxes land.</summary>
    public static Node Build(Particles smoke)
    {
        var garage = Art.Rig("porters/garage").Ordered(Orders.Buildings);
        garage["pillar"].Order = Orders.Pillar;
        var parcel = new Node("parcel") { Art.Rig(PortersScene.Props, "spill"), PortersScene.Box() };
        return garage
            .Holding(new Node("Arriving") { parcel }.Scaled(Throw.Scale), new Node("Smoke") { smoke }.Ordered(Orders.Smoke))
            .With(Movements(), new GarageDoor());
    }

    /// <summary>The last dog has just thrown.</summary>
    public void Receive() => Node.Get<Animator>().SetTrigger("Receive");

    public void BurstBox()
    {
        Sfx.Play("trash_1");
        Node.Get<Animator>().SetTrigger("Burst");
    }

    protected override void OnEnable() => Listen(boxInGarage, Shelve);

    static Animator Movements()
    {
        var receive = Rolling("Receive", from: LandingSeconds).Show("parcel", from: Throw.FlightSeconds).Hide("spill");
        var burst = Rolling("Burst", from: BreakSeconds)
            .ScaleY("parcel", (0, 1), (0.1f, 0.8f), (0.3f, 1, Ease.OutBack))
            .Turn("parcel", (0, 0), (0.15f, 8), (0.35f, -5), (0.55f, 0))
            .Y("toys", (0, -0.9f), (0.4f, 1.3f, Ease.OutQuad), (0.8f, 0, Ease.InQuad), (1, 0.35f, Ease.OutQuad), (1.2f, 0, Ease.InQuad))
            .ScaleY("flaps", (0, 0), (0.15f, 1, Ease.OutBack));
        var empty = Clip.Still("Empty").Hide("parcel");
        return new Animator(empty).On(receive.Name, receive, then: empty).On(burst.Name, burst, then: empty);
    }

    static Clip Rolling(string name, float from) => new Clip(name, from + RollSeconds).BlendIn(0)
        .X("parcel", (from, 0), (from + RollSeconds, RollRun, Ease.InSine))
        .Turn("roller*", (from, 0), (from + RollSeconds, -720, Ease.InSine));

    void Shelve()
    {
        var (row, place) = Math.DivRem(LevelPortersController.Instance.boxCount - 1, BoxesPerShelf);
        Node["shelves"].Add(PortersScene.Box().At(0.6f * place, 0.8f * row).Scaled(0)).ScaleTo(0.36f, 0.35f).SetEase(Ease.OutBack);
    }
}
