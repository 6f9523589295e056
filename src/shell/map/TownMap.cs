/*
 * Gives both map controllers their common start and the countdown they share. OnStart begins the
 * music and sounds, OnEnable ties a tap on an icon to StopTimer, and a derived map sets nextScene
 * before it starts GoTimer.
 */
namespace Machines.Shell;

/// <summary>The flag that flies while a language is spoken.</summary>
public sealed record FlagLanguage(Languages.Language language, Picture material);

/// <summary>What both maps share: the town's sounds, its flags, and the count that starts the offered level by itself.</summary>
public abstract class TownMap : Component
{
    static readonly string[] WorkSounds = ["Svarka", "Svistok", "Tyrbinka"];

    float timer;
    bool timerWork = true;

    public required IReadOnlyList<IconController> icons { get; init; }

    public IReadOnlyList<Sprite> flagsObjects { get; init; } = [];

    public IReadOnlyList<FlagLanguage> flags { get; init; } = [];

    protected Scenes nextScene { get; set; }

    public float Phrase(string phrase) => Phrases.Say(phrase);

    public void PlaySounds()
    {
        Sfx.Loop("Zavod");
        StartRoutine(Sfx.Every(8, "Ptizu"));
        StartRoutine(Sfx.Every(3, WorkSounds));
    }

    /// <summary>
    /// Final for this map: timerWork is not set back to true, so a GoTimer started later ends at
    /// once without changing the scene.
    /// </summary>
    public void StopTimer() => (timer, timerWork) = (0, false);

    public void SetFlags()
    {
        foreach (var flag in flags.Where(flag => flag.language == Languages.GetLanguage()))
            foreach (var pole in flagsObjects) pole.Picture = flag.material;
    }

    protected static void Show(IconController icon, bool tappable)
    {
        icon.Node.Active = true;
        icon.Node.Get<Animator>().Enabled = true;
        // Or-ing keeps an icon tappable once it has been, even when it is shown again with false.
        icon.CanTap |= tappable;
    }

    protected override void OnEnable() => Listen(IconController.tapOnIcon, StopTimer);

    protected override void OnStart()
    {
        AudioController.Release();
        AudioController.PlayMusic("BGMap");
        PlaySounds();
    }

    protected IEnumerator GoTimer(int seconds)
    {
        while (timerWork && timer < seconds)
        {
            // Counted before the wait, so 10 gives ten waits of one second.
            timer++;
            yield return Wait.Seconds(1);
        }

        if (timerWork) SceneLoader.SwitchToScene(nextScene);
        StopTimer();
    }
}
