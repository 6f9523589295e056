namespace Excavators;

/// <summary>The quarry's truck: it drives toward a held finger, and fills with the clods that it catches.</summary>
public sealed class CarbageTruckExcavatorsController(Sprite indicator) : Component
{
    /// <summary>Units a second, for each unit between the truck and the finger.</summary>
    const float Eagerness = 5;

    /// <summary>The load's picture grows only while its scale is below this.</summary>
    const float Overloaded = 6;

    /// <summary>Seconds that a puff of exhaust lasts.</summary>
    const float LongExhaust = 0.8f, ShortExhaust = 0.1f;

    public static readonly Signal GarbageFull = new();

    /// <summary>Raised in every step in which the child steers.</summary>
    public static readonly Signal GarbageMove = new();

    Body rb = null!;
    Animator animation = null!;
    Particles smokeSmall = null!;
    float lastX, scale;

    protected override void OnCreate()
    {
        (rb, animation, smokeSmall) = (Node.Get<Body>(), Node.GetInChildren<Animator>(), Node["Exhaust"].Get<Particles>());
        Node["LoadSpace"].Get<LandingSpot>().Landed += _ => Catch();
        Node["Shell"].Get<LandingSpot>().Landed += LandingSpot.Spill;
    }

    protected override void OnUpdate()
    {
        if (Pointer.IsHeld) Steer(Pointer.World.X);
        else
        {
            animation.SetTrigger("Idle");
            rb.Velocity = Vector2.Zero;
        }
    }

    void Steer(float x)
    {
        GarbageMove.Raise();
        var life = x == lastX ? ShortExhaust : LongExhaust;
        smokeSmall.Life = (life, life);
        animation.SetTrigger(x > lastX ? "MoveBack" : x < lastX ? "Move" : "Idle");
        lastX = x;

        var view = Camera.Main.View;
        var inView = Math.Clamp(x, view.Min.X + Fleet.TruckFront * Node.Scale.X, view.Max.X - Fleet.TruckRear * Node.Scale.X);
        rb.Velocity = new(Eagerness * (inView - Node.WorldX), 0);
    }

    void Catch()
    {
        Sfx.Play("Vusipaet zemly");
        Node["LoadSpace"].Get<Particles>().Play();
        scale += LevelExcavatorsController.GetScaleIndicator();
        if (scale < Overloaded) Node["Cargo"].ScaleTo(scale, 1);
        if (indicator.FillsUpWith(LevelExcavatorsController.GetFilledValue())) GarbageFull.Raise();
        Log.Info("YES!!!!!!!");
    }
}
