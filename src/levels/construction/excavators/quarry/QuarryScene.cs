/*
 * Lays out the quarry and connects its parts. The level controller calls Take on an excavator,
 * which then drops by itself; the drop signal makes the controller add a clod to the clods node,
 * and the clod ends on the truck or the ground. The idle hint's node starts inactive, and the
 * controller switches it on only for two-year-olds.
 */
namespace Excavators;

/// <summary>The first scene: three excavators on the ledges of a quarry, and the child's truck below them.</summary>
public static class QuarryScene
{
    const float LedgeY = 0.3f, TrackY = -4.6f;

    /// <summary>
    /// Buckets let go 6.1 × 0.55 = 3.36 units to the right of these, at about -4.05, 1.86 and 7.76.
    /// </summary>
    static readonly float[] Ledges = [-7.4f, -1.5f, 4.4f];

    public static Node Build()
    {
        Node[] excavators = [.. Ledges.Select(x => Fleet.Excavator(x, LedgeY, 0.55f, isAutoDrop: true))];
        var gauge = Controls.Gauge().At(0, 4.7f).Ordered(Orders.Controls);
        // A caught clod adds 1 to the cargo's scale and 0.2 to the gauge, so five clods fill both.
        var truck = Fleet.DumpTruck(fullAt: 5).At(-0.5f, TrackY).Scaled(0.72f);
        var clods = new Node("Clods");
        // The path ends where it began, so the looped drag repeats without a jump.
        var idleHint = new LevelExcavatorsFinger([OnTruck(-0.5f), OnTruck(-4), OnTruck(1.9f), OnTruck(6), OnTruck(-0.5f)]);

        return new("Quarry")
        {
            Camera.Create(5.4f),
            Backdrop(),
            Cast.Dorvin().At(-8.2f, -3.45f).Scaled(0.62f).Ordered(Orders.Bystander),
            excavators,
            clods,
            Ground(),
            truck.With(new Body(), new CarbageTruckExcavatorsController(gauge.Bar())),
            gauge,
            new Node("IdleHint") { idleHint }.Inactive(),
            LevelFrame.WayHome(),
            new FingerExcavator(OnTruck(-5.5f), OnTruck(4)),
            new LevelExcavatorsController
            {
                parent = clods,
                groundFallTemplate = () => Earth.Clod(speed: 0.5f),
                excavators = [.. excavators.Select(excavator => excavator.Get<ExcavatorController>())],
                gmFingerHint = idleHint,
            },
        };
    }

    static Vector2 OnTruck(float x) => new(x, TrackY + 1.9f);

    static Node Backdrop() => Art.Rig("excavators/quarry").Ordered(Orders.Backdrop)
        .With(new Animator(Clip.Loop("Breeze", 30).Sway("cloud*", Channel.X, 0.8f).Sway("bird*", Channel.Y, 0.1f, swings: 12)));

    /// <summary>A missed clod ends in dust.</summary>
    static Node Ground()
    {
        var spot = new LandingSpot();
        spot.Landed += clod =>
        {
            Sfx.Play("Zemlya");
            Earth.Scatter(new(clod.WorldX, TrackY));
        };
        return new("Ground", 0, TrackY) { new BoxCollider(40, 2, 0, -1), spot };
    }
}
