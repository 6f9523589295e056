/*
 * Holds the quality level for the run, and a menu that edits a copy of it. Enabling the menu loads
 * the level into targetLevel; the buttons move that through SetLevel, which updates the label, the
 * bar and the stored preference; disabling the menu writes it back to QualitySettings.Level.
 */
namespace Tavix;

/// <summary>The quality level in force: an index into the settings' <c>quality_levels</c>, the highest by default.</summary>
public static class QualitySettings
{
    static readonly PerRun<int> level = new(() => Highest);

    public static string[] Names => TavixSettings.settings.quality_levels;

    /// <summary>
    /// With no names this stays 0, because Math.Clamp throws when its upper bound is below the
    /// lower one.
    /// </summary>
    public static int Highest => Math.Max(0, Names.Length - 1);

    public static int Level
    {
        get => level.Value;
        set => level.Value = Math.Clamp(value, 0, Highest);
    }
}

/// <summary>Steps through the quality levels. The choice is kept, and comes into force when the menu closes.</summary>
public class QualitySettingsMenu(Label levelName, Frame fillProgress, PointerClickHandler increaseLevel, PointerClickHandler decreaseLevel)
    : Component
{
    public const string settingLevelPref = "QualitySettingsLevel";

    public int targetLevel { get; set; }

    static int levelCount => QualitySettings.Highest;

    public virtual string GetLevelName(int level) => QualitySettings.Names.ElementAtOrDefault(level) ?? "";

    public void SetLevel(int level)
    {
        targetLevel = Math.Clamp(level, 0, levelCount);
        // With four levels levelCount is 3, so level 1 fills a third of the bar. A single level
        // fills it all and avoids dividing by zero.
        fillProgress.AnchorMax = new(levelCount > 0 ? (float)targetLevel / levelCount : 1, 1);
        levelName.Text = GetLevelName(targetLevel);
        Preferences.SetInt(settingLevelPref, targetLevel);
    }

    public void IncreaseLevel() => SetLevel(targetLevel + 1);

    public void DecreseLevel() => SetLevel(targetLevel - 1);

    protected override void OnCreate()
    {
        // The setter clamps the stored number, so one saved under a longer list of levels still
        // gives a valid index.
        QualitySettings.Level = Preferences.GetInt(settingLevelPref, QualitySettings.Level);
        increaseLevel.click += IncreaseLevel;
        decreaseLevel.click += DecreseLevel;
    }

    protected override void OnEnable() => SetLevel(QualitySettings.Level);

    protected override void OnDisable() => QualitySettings.Level = targetLevel;
}
