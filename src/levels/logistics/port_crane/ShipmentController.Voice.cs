using static Enumerators.AudioStates;

namespace PortCrane;

// The voice asks for every move, as soon as the paw is ready for it.
public sealed partial class ShipmentController
{
    /// <summary>Seconds of silence after a phrase.</summary>
    const float Breath = 0.5f;

    /// <summary>The prompt that is due.</summary>
    AudioStates _audioStates = STATE_NONE;

    /// <summary>Asks for a tapping hand: for how many seconds at a time, and on what.</summary>
    public event Action<float, Node>? OnContainerClick, OnShipClick;

    void Greet() => After(Phrases.Interrupt("p-87") + Breath, () =>
    {
        if (IsTwo) AskForFirstMove();
        else After(Phrases.Play("p-53") + Breath, AskForFirstMove);
    });

    /// <summary>A child who didn't wait for the greeting's end is past this prompt, and the next one must stay due.</summary>
    void AskForFirstMove()
    {
        if (_movePawSequence is null) _audioStates = STATE_PICK_UP;
    }

    void Audio()
    {
        if (_putDownIteration == _containerPosition.Count) return;

        if (_pawStates == PawStates.STATE_PICK_UP && _audioStates == STATE_PICK_UP)
            Prompt(atFive: "p-90", atTwo: "p-88", OnContainerClick, _containers.Children[^1]);
        else if (_pawStates == PawStates.STATE_PUT_DOWN && _audioStates == STATE_PUT_DOWN)
            Prompt(atFive: "p-91", atTwo: "p-89", OnShipClick, shipHintPosition);
    }

    void Prompt(string atFive, string atTwo, Action<float, Node>? hint, Node target)
    {
        _audioStates = STATE_NONE;
        var length = Phrases.Interrupt(IsTwo ? atTwo : atFive);
        if (IsTwo) hint?.Invoke(length + Breath, target);
    }
}
