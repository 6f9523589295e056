namespace Harvester;

/// <summary>
/// The harvester's three cycles: drive to a tree, fell it, load the logs and the branches, plant a seedling.
/// It holds what the machines and the forest share; they do the work, and talk through their signals.
/// </summary>
public sealed partial class LevelHarvesterController : Singleton<LevelHarvesterController>
{
    public const int Cycles = 3;

    public static readonly Signal DemonstrateFinished = new(), LevelFinished = new(), OneProcessFinished = new();

    int age;
    bool firstPhrasePlay;

    public required HarvesterController Harvester { get; init; }

    public required TreeGenerator treeGenerator { get; init; }

    public required CloudsControler clouds { get; init; }

    public required LevelHarvesterAutoplay gmAutoplay { get; init; }

    public required LevelHarvesterAudioHint gmAudioHint { get; init; }

    public required LevelHarvesterFinger gmFingerHint { get; init; }

    /// <summary>At two: the harvester stands at the waiting tree.</summary>
    public bool canTapOnTreeFor2Plus { get; set; }

    /// <summary>The saw's target. It is gone once it has been felled.</summary>
    public Node? tappedTree { get; private set; }

    /// <summary>The tree that the harvester touched last in this cycle.</summary>
    public Node? currentTree { get; set; }

    public Node? currentStump { get; set; }

    /// <summary>Where the newest tree stands.</summary>
    public Vector2 treeGeneratePos { get; set; }

    public int seedlingCount { get; private set; }

    public int countTapOnBranches { get; set; }

    public int countTrunksPartMoved { get; set; }

    public bool deactivateUIButtons { get; set; } = true;

    public bool deactivateSawButton { get; set; } = true;

    /// <summary>From the saw press until the planting.</summary>
    public bool IsFelling { get; private set; }

    public bool CanSaw => !deactivateSawButton && !IsFelling && (canTapOnTreeFor2Plus || !Harvester.DrivesItself);

    public bool IsTwo => age == 2;

    public bool IsFinished => seedlingCount >= Cycles;

    public int GetAge() => age;

    public void SetAge(int years) => age = years;

    public float Phrase(string phrase) => IsFinished ? 0 : Phrases.Say(phrase);

    /// <summary>A phrase that leads the child through the first cycle only.</summary>
    public float PhraseOneTime(string phrase) => firstPhrasePlay ? 0 : Phrase(phrase);

    public void GenerateTree(int direction) => treeGenerator.GenerateNextTree(direction);

    public void GenerateTreeRepeatRight() => treeGenerator.GenerateNextTreeRepeatRight();

    public void GenerateTreeRepeatLeft() => treeGenerator.GenerateNextTreeRepeatLeft();

    public void StopTreesGenerate() => treeGenerator.StopGenerate();

    public void ChooseTree(Node tree) => tappedTree = tree;

    public void BeginFelling() => (IsFelling, deactivateUIButtons, deactivateSawButton, canTapOnTreeFor2Plus) = (true, true, true, false);

    public void ResetCountAction()
    {
        gmAutoplay.ResetCountAction();
        gmAutoplay.AddFunctionsToChain();
    }

    public void AddSeedlingCount()
    {
        ResetCountAction();
        seedlingCount++;
        if (IsFinished) FinishedLevel();
        else Phrase("p-48");
    }

    public void ReloadLevelController()
    {
        if (IsFinished) return;

        OneProcessFinished.Raise();
        firstPhrasePlay = true;
        if (gmAudioHint.IsRunning) gmAudioHint.ResetAudioHint();
        if (gmFingerHint.IsRunning) gmFingerHint.ResetFingerHint();
        (currentTree, IsFelling, deactivateUIButtons, countTapOnBranches, countTrunksPartMoved) = (null, false, false, 0, 0);
    }

    public void FinishedLevel()
    {
        gmAudioHint.Node.Active = gmFingerHint.Node.Active = gmAutoplay.Node.Active = false;
        deactivateUIButtons = deactivateSawButton = true;
        LevelStatisticsPanel.Instance.ScoringLevelInTime();
        LevelFinished.Raise();
    }

    public void HideBranchesHalf()
    {
        var branches = Stage.FindAll<Branch>();
        foreach (var branch in branches.Take(branches.Count / 2)) branch.Hide();
    }

    public void HideAllBranches() => Stage.FindAll<Branch>().ForEach(static branch => branch.Node.Destroy());

    public void ActivateBranches() => Stage.FindAll<Branch>().ForEach(static branch => branch.ActivateCollider());

    public void DeactivateBranches() => Stage.FindAll<Branch>().ForEach(static branch => branch.DeactivateCollider());

    protected override void OnRegistered() => age = ChosenAge.IsTwo ? 2 : 5;

    protected override void OnEnable()
    {
        Listen(Branch.TapOnBranch, DeactivateBranches);
        Listen(HarvesterController.DropBranches, ActivateBranches);
    }

    protected override void OnStart()
    {
        AudioController.Release();
        Sfx.Loop("Byldozer");
        AudioController.PlayMusic("BGSorter");
        Demonstrate();
        clouds.Init();
    }

    protected override void OnUpdate() => clouds.Process();
}
