/*
 * Referees the level, which ends on a full board or a full time bar. Dorvin's call activates the
 * marks; each dog that takes one reports through AddDogInList and then IncrementCountStandedDogs,
 * and the last report leads to the start of the bar and to allDogsInPos. From then on the relay
 * calls CountingBoxes for each box that comes in. The last box leads to FinishLevel and the full
 * bar to FinishTime; both go through EndPlay, whose levelFinish lets only the first of them count.
 */
namespace Porter;

/// <summary>Counts the dogs onto their marks, then the boxes into the garage, against the time bar.</summary>
public sealed partial class LevelPortersController : Singleton<LevelPortersController>
{
    public static readonly Signal allDogsInPos = new(), boxInGarage = new(), levelFinished = new();

    readonly List<Node> boxList = [];
    Routine? woodpecker;
    Tween? timeBar;
    int age, countStandedDogs, maxTime;
    /// <summary>
    /// Raised before each use, so the dogs get -4, -3 and -2, counted from Dorvin's end: in front
    /// of him at -5 and behind a flying box at 1.
    /// </summary>
    int DorvinLayer = Orders.Dorvin;
    bool fingerHint;

    public required Func<Node> salutTemplate { get; init; }

    /// <summary>Makes the unlit icon of one box.</summary>
    public required Func<Node> boxTemplate { get; init; }

    public required Node boxesParent { get; init; }

    /// <summary>On a node of its own, which the level leaves switched off.</summary>
    public required LevelPortersAudioHint gmAudioHint { get; init; }

    /// <summary>On a node of its own, which starts switched off.</summary>
    public required LevelPortersFinger gmFingerHint { get; init; }

    /// <summary>The marks, from Dorvin to the garage.</summary>
    public required IReadOnlyList<DogsPoses> DogPoses { get; init; }

    public required Sprite Time { get; init; }

    public required Node dorvinPos { get; init; }

    public bool levelFinish { get; private set; }

    public int boxCount { get; private set; }

    public int maxBoxCount { get; private set; }

    protected override bool OwnsNode => true;

    public static int BoxesAt(int age) => age == 2 ? 6 : 8;

    public static float Phrase(string phrase) => Phrases.Say(phrase);

    public int GetAge() => age;

    public void SetAge(int years) => age = years;

    public void AgeSettings(int years) => (fingerHint, maxBoxCount, maxTime) = (years == 2, BoxesAt(years), 60);

    public DogsPoses? GetFreePos() => DogPoses.FirstOrDefault(mark => mark.IsFree);

    /// <summary>
    /// Files the dog by its mark, not by its time of arrival, since the relay passes the box in
    /// index order. It must come before IncrementCountStandedDogs, which on the last dog walks the
    /// whole array and would meet a null.
    /// </summary>
    public void AddDogInList(DogPorter dog, int indexToAdd) => dogsList[indexToAdd] = dog;

    public void IncrementCountStandedDogs()
    {
        if (++countStandedDogs != DogPoses.Count) return;

        foreach (var dog in dogsList) dog.ChangeLayer(++DorvinLayer);
        var seconds = Phrase("p-81");
        dogsList[0].Talk(seconds);
        After(seconds, () =>
        {
            LevelStatisticsPanel.Instance.StartTimer();
            PlayTime(0);
            Phrase("p-82");
            allDogsInPos.Raise();
        });
    }

    public void StopTime() => timeBar?.Kill();

    /// <summary>
    /// Done on registration because OnStart lays out maxBoxCount icons, and the dogs' own OnStart
    /// reads the age to choose between tapping and dragging.
    /// </summary>
    protected override void OnRegistered()
    {
        SetAge(ChosenAge.Years());
        AgeSettings(age);
    }

    protected override void OnEnable()
    {
        Listen(Dorvin.goAllInPos, OnDorvinCall_goAllInPos);
        Listen(Dorvin.tapOn, OnTapOnDog);
        Listen(DogPorter.tapOn, OnTapOnDog);
    }

    protected override void OnStart()
    {
        AnalyticsManager.LogEvent(AnalyticsEvents.Custom, "Level_name");
        AudioController.Release();
        AudioController.PlayMusic("BGExcavators");
        StartRoutine(Birds());
        woodpecker = StartRoutine(Dyatel());
        posDogWithBox = dorvinPos;
        for (var i = 0; i < maxBoxCount; i++) boxList.Add(boxesParent.Add(boxTemplate().At(CentredRow.X(i, maxBoxCount, 1), 0)));
    }

    static IEnumerator Birds() => Sfx.Birdsong(silence: 10);

    /// <summary>The woodpecker.</summary>
    static IEnumerator Dyatel()
    {
        yield return Wait.Seconds(5);
        Sfx.Play("datel");
        yield return Sfx.Every(15, "datel");
    }

    void OnDorvinCall_goAllInPos()
    {
        foreach (var mark in DogPoses) mark.ActivateSprite();
        gmFingerHint.Node.Active = fingerHint;
    }

    void OnTapOnDog() => woodpecker?.Stop();

    void PlayTime(float currentValue)
    {
        Time.Fill = currentValue;
        if (currentValue < 1) timeBar = Time.RunToFull(maxTime).OnComplete(FinishTime);
    }

    void CountingBoxes()
    {
        // The old count picks the icon and the new one is the total: the first box lights icon 0
        // and leaves boxCount at 1, from which the garage works out the place on its shelves.
        var icon = boxList[boxCount++];
        icon.Tint = Color.White;
        Stage.Add(salutTemplate().At(icon.WorldPosition));
        // A box still on its way when time runs out is counted here after the end: it lights its
        // icon, but cannot turn the result into a win.
        if (boxCount == maxBoxCount && !levelFinish) FinishLevel();
    }

    void FinishLevel()
    {
        // Goes out before the relay raises boxInGarage, so the dogs already know that they are
        // cheering when that signal would send them to idle.
        levelFinished.Raise();
        EndPlay();
        LevelStatisticsPanel.Instance.ScoringLevelInTime();
    }

    void FinishTime()
    {
        if (levelFinish) return;

        EndPlay();
        LevelStatisticsPanel.Instance.ScoringLevelInResult(boxCount, maxBoxCount);
    }

    void EndPlay()
    {
        gmFingerHint.StopFingers();
        gmFingerHint.Node.Active = false;
        StopTime();
        levelFinish = true;
    }
}
