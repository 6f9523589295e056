namespace Machines.Shell;

/// <summary>
/// The returning map: offers one level never offered before, or, once all have been, lets the child choose. Icons are in level order.
/// </summary>
public sealed class MapSkeepController : TownMap
{
    const int SecondsToStart = 10;

    /// <summary>Whether each level has been offered.</summary>
    readonly Dictionary<Levels, bool> levelsList = [];

    static GameSettingsSaver Saver => GameSettingsSaver.Instance;

    public bool HasSomeUnDoneLevel() => levelsList.ContainsValue(false);

    /// <summary>One draw; true when it offered a level. The first draw of a run never lands on the warehouse.</summary>
    public bool RandChoiseLevel()
    {
        var game = GameController.Instance;
        var indexRand = Chance.Range(game.firstStartMap ? 1 : 0, icons.Count);
        var level = (Levels)indexRand;
        game.firstStartMap = false;
        if (levelsList.GetValueOrDefault(level, true)) return false;

        Voice(level);
        ActivateIcon(indexRand);
        levelsList[level] = true;
        Saver.SaveLevelsFinished(level);
        game.level = level;
        return true;
    }

    public void Voice(Levels nextLevel)
    {
        if (Enum.IsDefined(nextLevel)) Phrase(LevelInfo.Of(nextLevel).Offer);
    }

    public void ActivateIcon(int index)
    {
        Show(icons[index], tappable: true);
        nextScene = icons[index].scene;
        StartRoutine(GoTimer(SecondsToStart));
    }

    public void ActivateAllIcons()
    {
        foreach (var icon in icons) Show(icon, tappable: true);
    }

    public void ResetPreferences()
    {
        foreach (var level in Enum.GetValues<Levels>())
        {
            Saver.ResetGamePreferences(level);
            levelsList[level] = false;
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var level in Enum.GetValues<Levels>()) levelsList[level] = Saver.LoadPrefs(level);

        if (Saver.IsAllLevelsDone() || !HasSomeUnDoneLevel())
        {
            Saver.SaveAllLevelsDone();
            ActivateAllIcons();
        }
        else while (!RandChoiseLevel()) { }
    }
}
