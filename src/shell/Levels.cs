namespace Machines.Shell;

/// <summary>The nine levels. A member's name is also the preference key of its offered flag.</summary>
public enum Levels
{
    LevelSclad,
    LevelHarvester,
    LevelPorters,
    LevelExcavators,
    LevelSawmil,
    LevelWelding,
    LevelSorter,
    LevelShipment,
    LevelSculpture,
}

/// <summary>The preference keys of the levels' first-time demonstrations.</summary>
public enum LevelsEducations
{
    LevelScladEducation,
    LevelHarvesterEducation,
    LevelPortersEducation,
    LevelExcavatorsEducation,
    LevelSawmilEducation,
    LevelWeldingEducation,
    LevelSorterEducation,
    LevelShipmentEducation,
    LevelSculptureEducation,
}
