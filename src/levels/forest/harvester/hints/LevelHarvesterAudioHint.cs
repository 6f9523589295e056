/*
 * Speaks the phrase for the step that the child has reached, picked from chainOfFuncts, whose
 * order must match the order of play. The signals heard here move the inherited step count on or
 * start the wait over. ResetAudioHint opens a new cycle and makes the first drive and saw presses
 * count again.
 */
namespace Harvester;

/// <summary>Tells an idle child the next step, every half minute. The level leaves it switched off.</summary>
public sealed class LevelHarvesterAudioHint : IdleHints
{
    bool canPressedDrive = true, canPressedSaw = true, isTwo;

    static LevelHarvesterController Level => LevelHarvesterController.Instance;

    protected override int Threshold => 29;

    protected override int MostActions => int.MaxValue;

    protected override bool Repeats => true;

    protected override string Kind => "AUDIOHINT";

    /// <summary>
    /// The list is rebuilt from isTwo at each reading: eight steps at two, and ten otherwise, with
    /// a second round of branch and truck.
    /// </summary>
    protected override IReadOnlyList<Func<float>> chainOfFuncts =>
    [
        MoveHarvester, TapOnButtonSaw, TapOnTreeMovable, TapOnTreeMovable, TapOnBranch, TapOnGarbageTrack,
        .. isTwo ? [] : (Func<float>[])[TapOnBranch, TapOnGarbageTrack],
        TapOnSeedling, TapOnStump,
    ];

    public void ResetAudioHint()
    {
        canPressedDrive = canPressedSaw = true;
        NextCycle();
    }

    /// <summary>A cycle's first drive press and first saw press count as steps; any press starts the count over.</summary>
    public void StopPlayOnPressButton(LevelHarvesterButtonType type)
    {
        // For example, Right, Right, Saw adds 1, 0 and 1 to countAction, since the first press of
        // a kind uses up its flag.
        if (canPressedDrive && type is LevelHarvesterButtonType.Left or LevelHarvesterButtonType.Right)
            (canPressedDrive, countAction) = (false, countAction + 1);
        else if (canPressedSaw && type == LevelHarvesterButtonType.Saw)
            (canPressedSaw, countAction) = (false, countAction + 1);
        Restart();
    }

    /// <summary>Takes the age once, like the hand, so that the steps keep to it when the autoplay later changes the level's.</summary>
    protected override void OnStart()
    {
        isTwo = Level.IsTwo;
        base.OnStart();
    }

    protected override void OnEnable()
    {
        Listen(GetButtonType.SomeButtonPressed, StopPlayOnPressButton);
        // HarvesterController raises MoveTrunkPart only in the five-year-old's mode, once for each
        // of the trunk's two cuts.
        Signal[] steps =
        [
            MainTreeMovableController.TapOnTrunk, HarvesterController.MoveTrunkPart, Seedling.TapOnSeedling,
            Branch.TapOnBranchUser, GarbageTruckController.TapOnGarbage, Stump.TapOnStump,
        ];
        foreach (var step in steps) Listen(step, StopPlay);
    }

    static float MoveHarvester() => Level.Phrase("p-37");

    static float TapOnButtonSaw() => Level.Phrase("p-40");

    static float TapOnTreeMovable() => Ask(Stage.Find<MainTreeMovableController>(), trunk => trunk.AudioHint(), 10);

    static float TapOnBranch() => Ask(Stage.Find<Branch>(), branch => branch.AudioHint(), 3);

    static float TapOnGarbageTrack() => Ask(Stage.Find<GarbageTruckController>(), truck => truck.AudioHint(), 3);

    static float TapOnStump() => Ask(Level.currentStump?.Get<DropObjectResiver>(), stump => stump.AudioHint(), 2);

    static float TapOnSeedling() => Ask(Seedling.FirstUnplanted()?.Node, seedling =>
    {
        // Whichever of the two components the seedling has does the speaking; a missing one is
        // passed over.
        seedling.Find<TapableObject>()?.AudioHint();
        seedling.Find<DragableObject>()?.AudioHint();
        Log.Info("!!!!!!!!!!!Tapped on Seedling!!!!!!!!!!!");
    }, 2);

    /// <summary>
    /// The seconds come back even for null, so a step whose object is absent stays silent but still
    /// reports its time.
    /// </summary>
    static float Ask<T>(T? thing, Action<T> speak, float seconds) where T : class
    {
        if (thing is not null) speak(thing);
        return seconds;
    }
}
