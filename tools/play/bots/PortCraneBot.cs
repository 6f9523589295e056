/*
 * Plays the shipment scene, touching only while the paw is ready to pick up or to put down. When
 * IsTwo it taps the last container or the ship itself; otherwise it steers the paw over the goal
 * in one move and taps the start button in a later one.
 */
using PortCrane;
using static Enumerators.PawStates;

namespace Machines.Play;

public sealed class PortCraneBot : Bot
{
    public override string Name => "port-crane";

    public override Scenes[] Plays => [Scenes.Level_Shipment];

    public override void Move()
    {
        var level = Stage.Find<ShipmentController>()!;
        if (Phrases.IsSpeaking || level._pawStates is not (STATE_PICK_UP or STATE_PUT_DOWN)) return;

        Child.Think();
        // Speech may have begun or the game may have ended during Think, so both are checked
        // again.
        if (Phrases.IsSpeaking || level._pawStates == STATE_GAME_OVER) return;

        var isEmpty = level._pawStates == STATE_PICK_UP;
        if (IsTwo) Child.Tap(isEmpty ? level._containers.Children[^1] : level._ship);
        else if (level._buttonStart.Active) Child.Tap(level._buttonStart);
        else Steer(level, isEmpty ? level._containers.Children[^1].WorldX : level.GetPutDownPosition());
    }

    void Steer(ShipmentController level, float x) =>
        Child.Hold(level._cranePaw.WorldX < x ? level._buttonRight : level._buttonLeft, until: () => level._buttonStart.Active);
}
