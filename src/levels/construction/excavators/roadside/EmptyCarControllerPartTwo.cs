namespace Excavators;

/// <summary>A passing car, with no room for earth.</summary>
public sealed class EmptyCarControllerPartTwo : ACarExcavators;
