namespace Machines.Shell;

/// <summary>The saved progress: which levels were offered, and which demonstrations shown.</summary>
public sealed class GameSettingsSaver : Singleton<GameSettingsSaver>
{
    const string AllLevelsDone = "allLevelsDone";

    /// <summary>A saver holds no state, so a scene without one is served by a stand-in.</summary>
    public static new GameSettingsSaver Instance => Current ?? new();

    protected override bool OwnsNode => true;

    public void SaveLevelsFinished(Levels savingPreferens) => Raise(savingPreferens.ToString());

    public bool LoadPrefs(Levels savingPreferens) => IsRaised(savingPreferens.ToString());

    /// <summary>Reaches the disk with the next save.</summary>
    public void ResetGamePreferences(Levels savingPreferens) => Preferences.SetInt(savingPreferens.ToString(), 0);

    public void SaveAllLevelsDone() => Raise(AllLevelsDone);

    public bool IsAllLevelsDone() => IsRaised(AllLevelsDone);

    public void SaveLevelsEducation(LevelsEducations level) => Raise(level.ToString());

    public bool LoadPrefs(LevelsEducations savingPreferens) => IsRaised(savingPreferens.ToString());

    static bool IsRaised(string flag) => Preferences.GetInt(flag) == 1;

    static void Raise(string flag)
    {
        Preferences.SetInt(flag, 1);
        Preferences.Save();
    }
}
