namespace Enumerators;

public enum PartingStates
{
    /// <summary>The plate slides in.</summary>
    STATE_START,
    STATE_SLICING,

    /// <summary>Every piece sits on the ship.</summary>
    STATE_END,
}

public enum WeldingStates
{
    STATE_START,
    STATE_CHOICE_PART,
    STATE_CHOICE_HOLE,

    /// <summary>The machine fetches, sets and welds a part.</summary>
    STATE_PLAING_ANIMATION,
    STATE_GAME_OVER,

    /// <summary>The scene is being left.</summary>
    NONE,
}

/// <summary>The prompt that the welding scene will speak next.</summary>
public enum AudioStatesWelding
{
    STATE_NONE,
    STATE_CHOISE_PART,
    STATE_STAND_PART,
    STATE_WELLDING,
}
