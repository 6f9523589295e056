namespace Workshop;

/// <summary>The colour in a car skin's name, which its bumpers and hubcaps take.</summary>
public enum CarColor
{
    Grey,
    Azure,
    Blue,
    Pink,
    Red,
    Yellow,
    Green,
    Orange,
    Purple,
}
