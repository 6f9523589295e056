namespace Sculpture;

/// <summary>
/// The sculpture park: a trolley fetches and places the parts, welds the seams, and a crane stands the work on its podium.
/// The three stages are in the other files of this class. Each admits just the next tap, by switching colliders on and off.
/// </summary>
public sealed partial class SC_MainScript(SculptureSet set) : Singleton<SC_MainScript>
{
    public static readonly Signal partTaken = new(), partStand = new(), allPartsStanded = new();
    public static readonly Signal starPushed = new(), allStarsWellding = new();
    public static readonly Signal buttonsPultPushed = new(), sculptureCatch = new(), sculptureStand = new();

    const float BirdSeconds = 8;
    const string Clank = "Sxvatil detali magnitom";

    int Age;

    public static SC_MainScript Inst => Instance;

    public SculptureSet Set => set;

    bool IsTwo => Age == 2;

    /// <returns>The seconds that it takes; 0 when it is missing or is being said already.</returns>
    public float Phrase(string phrase) => Phrases.Say(phrase);

    /// <summary>2 or 5.</summary>
    public int GetAge() => Age;

    /// <summary>Clears whatever a press has lit.</summary>
    public void ButtonMouseUP()
    {
        set.Pult.ClearPresses();
        foreach (var place in set.Places) place.Children[0].Tint = Color.White with { A = 0 };
        foreach (var button in set.objButtonsParts) button.Children[0].Tint = Color.White;
    }

    protected override void OnRegistered() => Age = ChosenAge.IsTwo ? 2 : 5;

    protected override void OnStart()
    {
        Phrases.Hush();
        Sfx.Loop("Byldozer");
        AudioController.PlayMusic("BGSorter");
        StartRoutine(Sfx.Every(BirdSeconds, "Ptizu"));
        Say("p-98", then: IsTwo ? "p-99" : "p-100");
        LevelStatisticsPanel.Instance.StartTimer();
        Log.Info($"age{Age}");
        set.gmFingerHint.Active = IsTwo;
        CollsPlaceSculpture(false);
        ShuffleParts();
        ButtonMouseUP();
        set.Pult.objAllPanelButtons.Active = false;
    }

    protected override void OnUpdate()
    {
        if (blockCran) RotateArrowToPaw();
        if (checkSculpture) CheckPawPositionToSculpture();
        if (checkPodium) CheckPawPositionToPodium();
    }

    static float PlayingClipLength(Animator animator)
    {
        Log.Info($"Clip name - {animator.Current.Name}");
        return animator.Current.Length;
    }

    void Say(string phrase, string then) => After(Phrase(phrase), () => Phrase(then));
}
