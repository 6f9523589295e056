/*
 * Plays the sawmill by the level's scene state, in one of two ways. When IsTwo it taps the
 * transporter, the saw and the beams directly; otherwise it steers the paw with a remote and drags
 * each beam to its shelf. A state without a case gets no touch, so the bot just waits for the
 * level to move on.
 */
using Sawmill;
using static Enumerators.SawmilStates;

namespace Machines.Play;

public sealed class SawmillBot : Bot
{
    public override string Name => "sawmill";

    public override Scenes[] Plays => [Scenes.Level_Sawmill];

    static SawmilControllerBase Level => Stage.Find<SawmilControllerBase>()!;

    public override void Move()
    {
        if (Phrases.IsSpeaking) return;

        Child.Think();
        if (IsTwo) MoveAtTwo(Level);
        else MoveAtFive(Level);
    }

    void MoveAtTwo(SawmilControllerBase level)
    {
        switch (level._sceneStates)
        {
            case STATE_START: Child.Tap(level.Set._pickUpBeamTransporter); break;
            case WAIT_PRESS_IN_SAWMILL: Child.Tap(level.Set.sawmil); break;
            case DRAG_BEAM_ON_SHELF when level.isClick && NextBeam(level) is { } beam: Child.Tap(beam); break;
        }
    }

    void MoveAtFive(SawmilControllerBase level)
    {
        switch (level._sceneStates)
        {
            case STATE_START: SteerAndPress(level, level.Set._pickUpBeams.WorldX); break;
            case STATE_BEAM_IS_PICK_UP: SteerAndPress(level, SawmilControllerBase.SawX); break;
            case DRAG_BEAM_ON_SHELF when NextBeam(level) is { } beam:
                // The shelf is found by the beam's node name behind a prefix, so both names must
                // change together.
                Child.Drag(beam, level.Set._shelves[Shelves.Prefix + beam.Name]);
                break;
        }
    }

    /// <summary>
    /// Takes at least two moves: one holds a direction until the hologram state is on, and a later
    /// one taps the status button. The glow is tested first, so once it is on, x no longer matters.
    /// </summary>
    void SteerAndPress(SawmilControllerBase level, float x)
    {
        var remote = level.Set.controller;
        if (Glows()) Child.Tap(remote["Remote_status"]);
        else Child.Hold(remote[level.Set._mechanicalPaw.WorldX < x ? "Remote_right" : "Remote_left"], until: Glows);

        bool Glows() => level._holoStates == HoloStates.STATE_ON;
    }

    /// <summary>
    /// Gives null once no holder is active, which makes the cases above not match. An active holder
    /// must have a child.
    /// </summary>
    static Node? NextBeam(SawmilControllerBase level) => level.BeamGroup.Children.FirstOrDefault(holder => holder.Active)?.Children[0];
}
