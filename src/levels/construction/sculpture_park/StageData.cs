namespace Sculpture;

/// <summary>A job for the trolley: one of the places or stars, by its index, and the parameter that chooses its clip.</summary>
public readonly record struct TakePlasePartData(int index, string paramAnimName, IReadOnlyList<Node> parts);

/// <summary>A job for the crane: its trigger, and the paw's local x at which that is set.</summary>
public readonly record struct TakeSculptureData(string paramAnimName, float posPawXAlign);
