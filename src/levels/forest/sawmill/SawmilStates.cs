namespace Enumerators;

public enum SawmilStates
{
    /// <summary>A log waits on the conveyor.</summary>
    STATE_START,
    STATE_PLAY_HOLO,
    STATE_BEAM_IS_PICK_UP,
    STATE_BEAM_IS_PUT_DOWN,
    STATE_BEAM_IS_SAWING,

    /// <summary>Waiting for a timed step.</summary>
    STATE_NONE,

    /// <summary>The cut beams have appeared.</summary>
    STATE_PART_2,
    DRAG_BEAM_ON_SHELF,
    DRAG_ALL_BEAMS_ON_CHELF,
    STATE_END_GAME,
    WAIT_PRESS_IN_SAWMILL,
}

/// <summary>Whether the remote's red button glows, and so can be pressed.</summary>
public enum HoloStates
{
    STATE_ON,
    STATE_OFF,
}

/// <summary>Whether the paw is busy, and so deaf to the arrows.</summary>
public enum AnimationStates
{
    STATE_ANIMATION_IS_PLAYING,
    STATE_ANIMATION_IS_NOT_PLAYING,
}
