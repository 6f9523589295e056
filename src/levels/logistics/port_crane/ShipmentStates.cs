namespace Enumerators;

public enum ShipmentStates
{
    /// <summary>Lasts one step, and starts the level.</summary>
    STATE_START,
    STATE_NONE,
    STATE_GAME_OVER,
}

public enum PawStates
{
    /// <summary>Empty, and waiting to take a container.</summary>
    STATE_PICK_UP,

    /// <summary>Holding a container, and waiting to set it down.</summary>
    STATE_PUT_DOWN,

    /// <summary>Deaf to the child: a move is running, or the level has not begun.</summary>
    STATE_NONE,
    STATE_GAME_OVER,
}
