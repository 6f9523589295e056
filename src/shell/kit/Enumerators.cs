namespace Enumerators;

public enum Age
{
    STATE_FIVE_YEARS,
    STATE_TWO_YEARS,
}

/// <summary>
/// The voice prompt that a level wants next. The names follow the sawmill's steps; other levels give them prompts of their own.
/// </summary>
public enum AudioStates
{
    STATE_NONE,
    STATE_START_AUDIO,
    STATE_PRESS_REMOTE_CONTROL,
    STATE_MOVE_TO_SAWMIL,
    STATE_PICK_UP,
    STATE_PUT_DOWN,
    STATE_EXPAND_BOARDS,
    STATE_WRONG_SHELF,
    STATE_RELOAD_LEVEL,
}
