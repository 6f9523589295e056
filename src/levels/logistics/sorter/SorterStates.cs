namespace Enumerators;

public enum SorterStates
{
    /// <summary>The greeting is over, and the paw is to load the machine.</summary>
    STATE_START,

    /// <summary>Waiting for a timed step.</summary>
    STATE_NONE,

    /// <summary>The next fastener is due.</summary>
    STATE_PLAYING,
    STATE_SCALE_IS_FULL,
    STATE_GAME_OVER,
}
