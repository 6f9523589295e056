namespace Harvester;

// The first play begins by showing the three machines.
public sealed partial class LevelHarvesterController
{
    bool educationsDone;

    public required Node shineHarvester { get; init; }

    public required Node shineTimberCarier { get; init; }

    public required Node shineGarbageTruck { get; init; }

    // Which kinds of help come on when the demonstration ends. The game leaves the autoplay off; a test may switch it on.
    public bool autoplay { get; set; }

    public bool audioHint { get; init; }

    public bool fingerHint { get; init; } = true;

    public void FinishDemonstrate()
    {
        if (!educationsDone) GameSettingsSaver.Instance.SaveLevelsEducation(LevelsEducations.LevelHarvesterEducation);
        PhraseOneTime("p-37");
        deactivateUIButtons = false;
        DemonstrateFinished.Raise();
        // Components start in the order in which they come on. The hints take the age at their start, and the autoplay
        // switches the level to two at its own, so it comes last.
        gmAudioHint.Node.Active |= audioHint;
        gmFingerHint.Node.Active |= fingerHint;
        gmAutoplay.Node.Active |= autoplay;
        LevelStatisticsPanel.Instance.StartTimer();
    }

    void Demonstrate()
    {
        educationsDone = GameSettingsSaver.Instance.LoadPrefs(LevelsEducations.LevelHarvesterEducation);
        if (educationsDone)
        {
            After(2, FinishDemonstrate);
            return;
        }

        Sequence()
            .Wait(() => PhraseOneTime("p-34"))
            .Call(HighlightMachines)
            .Wait(() => PhraseOneTime("p-35") + 2)
            .Wait(() => PhraseOneTime("p-36"))
            .Call(FinishDemonstrate);
    }

    void HighlightMachines()
    {
        Highlight(shineHarvester, from: 0, until: 2);
        Highlight(shineTimberCarier, from: 2, until: 3);
        Highlight(shineGarbageTruck, from: 3, until: 5);
    }

    void Highlight(Node shine, float from, float until)
    {
        After(from, () => shine.Active = true);
        After(until, () => shine.Active = false);
    }
}
