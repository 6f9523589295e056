/*
 * Plays the sculpture scene in two modes. While the level checks the sculpture or the podium, it
 * works the crane towards that target, the sculpture first; otherwise it taps at random one of the
 * parts, stars or the chosen part's place whose collider is running.
 */
using Sculpture;

namespace Machines.Play;

public sealed class SculptureBot : Bot
{
    public override string Name => "sculpture";

    public override Scenes[] Plays => [Scenes.SC9_PARK_SKULPTURE];

    public override void Move()
    {
        if (Phrases.IsSpeaking) return;

        Child.Think();
        var level = SC_MainScript.Inst;
        var set = level.Set;
        if (level.checkSculpture || level.checkPodium) WorkCrane(set, level.checkSculpture ? set.Sculpture : set.podium);
        else if (set.objButtonsParts.Concat(set.Stars).Append(set.Places[level.choosedPart]).Where(IsOpen).ToList() is [_, ..] open)
            Child.Tap(Child.Aim(Child.PixelOf(open[Child.Whim.Next(open.Count)].WorldPosition)));
    }

    static bool IsOpen(Node node) => node.Components.Any(component => component is Collider { IsRunning: true });

    /// <summary>
    /// The hold's condition never comes true, so steering goes in bursts of at most 0.6 s. Each
    /// move compares the positions again, and can turn back after going too far.
    /// </summary>
    void WorkCrane(SculptureSet set, Node target)
    {
        if (IsTwo) Child.Tap(target);
        else if (IsOpen(set.Pult.Catch)) Child.Tap(set.Pult.Catch);
        else Child.Hold((set.pawCran.WorldX < target.WorldX ? set.Pult.Right : set.Pult.Left).Node, until: () => false, atMost: 0.6f);
    }
}
