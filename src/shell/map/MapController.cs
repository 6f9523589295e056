/*
 * Plays the first visit as a chain of timed steps in which each link starts the next: OnStart
 * zooms in on the office, GreetInTheOffice hands on to Visit for the warehouse and then the
 * garage, ShowTheJobs shows the icons and hides them again, and OfferTheSawmill makes the offer.
 * The camera jumps through Cut, which kills the running tweens, so a callback that cuts stands
 * last in its sequence and comes after HideView. The close-ups silence the town, and
 * StartDemonstrate brings its sounds back.
 */
namespace Machines.Shell;

/// <summary>
/// The first map of a run: Dorvin shows the child round the town, and a customer asks for the sawmill. Icon 0 is the sawmill's.
/// </summary>
public sealed class MapController : TownMap
{
    const float FlashSeconds = 2;

    Camera cam = null!;
    float startOrtSize;

    /// <summary>The customer.</summary>
    public required Node zakazchik { get; init; }

    public required Node posDestinationFofZakazchik { get; init; }

    public required Node office { get; init; }

    public required Node garage { get; init; }

    /// <summary>The warehouse.</summary>
    public required Node sclad { get; init; }

    public required Node officeDemonstrate { get; init; }

    public required Node garageDemonstrate { get; init; }

    public required Node scladDemonstrate { get; init; }

    /// <summary>The x at which both close-up pans end.</summary>
    public required Node endPos { get; init; }

    /// <summary>Hides the view while the camera jumps.</summary>
    public required Node flash { get; init; }

    public required Animator dorvinAnimation { get; init; }

    /// <summary>The mascot.</summary>
    public required Node moxel { get; init; }

    public required Animator scipBTNAnimator { get; init; }

    /// <summary>
    /// The aspect times 100, cut to a whole number so that it can be matched exactly: 4:3 gives
    /// 133, 16:9 gives 177 and 2:1 gives 200.
    /// </summary>
    static int AspectKey => (int)(Camera.Aspect * 100);

    public void StopPlaySounds()
    {
        // This also ends the skip button's pulse, so GreetInTheOffice has to start it again after
        // its cut.
        StopAllRoutines();
        Sfx.Stop("Zavod");
    }

    public void ActivateIcons()
    {
        foreach (var icon in icons) Show(icon, tappable: TavixSettings.isUnlockedProgress);
    }

    public void ActivateIcon(int index) => Show(icons[index], tappable: true);

    public void DeactivateIcons()
    {
        foreach (var icon in icons) icon.Node.Active = false;
        Sequence()
            .Wait(2)
            .Then(() => zakazchik.MoveX(posDestinationFofZakazchik.WorldX, 2).SetEase(Ease.Linear))
            .Call(OfferTheSawmill);
    }

    protected override void OnEnable()
    {
        // The base listens for a tap on an icon and stops the countdown; without this call a tap
        // would not stop it.
        base.OnEnable();
        StartRoutine(PulseSkipButton());
    }

    protected override void OnStart()
    {
        base.OnStart();
        cam = Camera.Main;
        startOrtSize = cam.Size;
        if (AspectKey is 133 or 200) moxel.Position = new(AspectKey == 133 ? -5 : -7.5f, -4.5f);

        // The move runs from 3 s to 6 s. The flash is full at 4.5 + 2 = 6.5 s, and the cut then
        // kills the zoom, which would have run until 8 s.
        After(3, () =>
        {
            cam.Node.Move(office.WorldPosition, 3);
            cam.SizeTo(1, 5);
        });
        After(4.5f, () => HideView().OnComplete(GreetInTheOffice));
    }

    void GreetInTheOffice()
    {
        CutToCloseUp(officeDemonstrate, AspectKey <= 199 ? 5 : 4.6f);
        dorvinAnimation.Enabled = true;
        StartRoutine(PulseSkipButton());
        Sequence()
            .Then(ShowView)
            .Call(() => dorvinAnimation.SetTrigger("Hi"))
            .Wait(1)
            .Call(() => dorvinAnimation.SetTrigger("Talk"))
            .Wait(() => Phrase("p-1"))
            .Call(() => dorvinAnimation.SetTrigger("Exit"))
            .Wait(3)
            .Call(() => moxel.Scale = new(-1.5f, 1.5f))
            .Then(HideView)
            .Call(() => Visit(sclad, "p-2", scladDemonstrate, () => Visit(garage, "p-3", garageDemonstrate, ShowTheJobs)));
    }

    /// <summary>Points a building out on the map, and then pans through its inside.</summary>
    void Visit(Node building, string phrase, Node closeUp, Action next) => StartDemonstrate(building, phrase)
        .Wait(2)
        .Then(HideView)
        .Call(() =>
        {
            // The pan starts from the close-up's own x. The view is hidden again before next runs,
            // because next cuts.
            CutToCloseUp(closeUp, startOrtSize);
            Sequence()
                .Then(ShowView)
                .Wait(1)
                .Then(() => cam.Node.MoveX(endPos.WorldX, 8))
                .Then(HideView)
                .Call(next);
        });

    void ShowTheJobs() => StartDemonstrate(office, "p-4")
        .Wait(7)
        .Call(ActivateIcons)
        .Wait(() => Phrase("p-5"))
        .Call(DeactivateIcons);

    void OfferTheSawmill()
    {
        zakazchik.GetInChildren<Animator>().SetTrigger("stop");
        After(Phrase("p-9"), () => Phrase("p-49"));
        if (TavixSettings.isUnlockedProgress)
        {
            ActivateIcons();
            return;
        }

        ActivateIcon(0);
        nextScene = Scenes.Level_Sawmill;
        // GoTimer(1) waits one second more, so the sawmill opens about six seconds after the
        // offer. A tap before then has cleared timerWork, and GoTimer does nothing.
        After(5, () => StartRoutine(GoTimer(1)));
    }

    /// <summary>
    /// Returns the sequence still open, so that callers add their own waits after the phrase has
    /// begun. The phrase's length is not waited for here.
    /// </summary>
    Sequence StartDemonstrate(Node building, string phrase)
    {
        Cut(Vector2.Zero, startOrtSize);
        PlaySounds();
        return Sequence()
            .Then(ShowView)
            .Call(() => building.Get<Animator>().Enabled = true)
            .Call(() => Phrase(phrase));
    }

    void CutToCloseUp(Node place, float size)
    {
        Cut(place.WorldPosition, size);
        StopPlaySounds();
    }

    void Cut(Vector2 place, float size)
    {
        // A tween left running would pull the camera away from its new place.
        Tweens.KillAll();
        C_CamMove.CamSetPos(place, size);
    }

    Tween HideView() => flash.Fade(1, FlashSeconds);

    Tween ShowView() => flash.Fade(0, FlashSeconds);

    IEnumerator PulseSkipButton()
    {
        for (var pulsing = false; ; pulsing = !pulsing)
        {
            scipBTNAnimator.SetTrigger(pulsing ? "Pressed" : "Normal");
            yield return Wait.Seconds(3);
        }
    }
}
