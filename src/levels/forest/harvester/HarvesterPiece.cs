namespace Harvester;

/// <summary>A component that works with the harvester level's shared state.</summary>
public abstract class HarvesterPiece : Component
{
    protected static LevelHarvesterController Level => LevelHarvesterController.Instance;
}
