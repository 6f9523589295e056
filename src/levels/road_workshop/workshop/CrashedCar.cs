namespace Workshop;

/// <summary>The car under repair, seen from the front. The engine, the duck and the wires are all found under its bonnet.</summary>
public sealed class CrashedCar : Component
{
    const float SwingSeconds = 0.7f;

    static readonly string[] Colours = ["orange", "blue", "green", "red"];

    readonly Animator hood = Bonnet(), mood = Mood();
    bool isOpen;

    public string Colour { get; private set; } = "green";

    public static CrashedCar Build()
    {
        var car = new CrashedCar();
        var rig = Art.Rig("workshop/car").Wear(car.Colour).With(car, car.hood, car.mood, new Blink());
        rig["lid"].Order = Depth.Bonnet;
        return car;
    }

    /// <summary>A word that begins with no known colour changes nothing.</summary>
    public void SetHood(string colour) =>
        SetColorHood(Array.Find(Colours, known => colour.StartsWith(known, StringComparison.Ordinal)) ?? Colour);

    public void OpenHood()
    {
        if (!isOpen) hood.SetTrigger("open");
        isOpen = true;
    }

    public void CloseHood()
    {
        Sfx.Play("CloseHood");
        hood.SetTrigger("close");
        isOpen = false;
    }

    public void Smile() => mood.SetTrigger("happy");

    void SetColorHood(string colour) => Node.Wear(Colour = colour);

    // The lid tips towards the eye until it is edge-on, and from there its underside rises.
    static Animator Bonnet() => new Animator(Clip.Still("shut").Hide("raised")).On(
        new Clip("open", SwingSeconds).BlendIn(0)
            .ScaleY("lid", (0, 1), (0.45f, 0, Ease.InSine))
            .ScaleY("raised", (0.45f, 0), (SwingSeconds, 1, Ease.OutBack)),
        new Clip("close", SwingSeconds + 0.5f).BlendIn(0)
            .ScaleY("raised", (0.5f, 1), (0.7f, 0, Ease.InSine))
            .ScaleY("lid", (0.7f, 0), (1, 1, Ease.Linear), (1.1f, 0.95f), (1.2f, 1)));

    static Animator Mood() => new Animator(Clip.Loop("sad", 3).Hide("smile", "beam*").Sway("brows", Channel.Y, 0.04f))
        .On(Clip.Loop("happy", 1).Hide("frown", "brows").Sway("beam*", Channel.ScaleX, 0.08f).Sway("smile", Channel.ScaleY, 0.08f));
}
