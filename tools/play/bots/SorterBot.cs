/*
 * Sorts the fasteners on the belt one per move, the nearest first. When IsTwo a tap is enough;
 * otherwise the fastener is swiped to the side where the level says it belongs. The list of what
 * is in reach is a lazy query, so every use reads the belt as it is at that moment.
 */
using Sorter;
using static Sorter.SorterController;

namespace Machines.Play;

public sealed class SorterBot : Bot
{
    /// <summary>A fastener smaller than this is too far away to aim at.</summary>
    const float NearEnough = 0.9f;

    const float SwipePixels = 130;

    public override string Name => "sorter";

    public override Scenes[] Plays => [Scenes.Level_Sorter];

    static SorterController Level => Stage.Find<SorterController>()!;

    /// <summary>What is on the belt and within reach, the nearest first.</summary>
    public static IEnumerable<Fastener> InReach => Level.Set._transporterFasteners.Children
        .Select(node => node.Get<Fastener>())
        .Where(fastener => fastener.IsRiding && fastener.Node.Scale.X >= NearEnough)
        .OrderBy(fastener => fastener.Node.Y);

    public override void Move()
    {
        if (!InReach.Any()) return;

        Child.Think();
        // The belt is read again, since the fastener seen before Think may have gone or a nearer
        // one may have come.
        if (Level._sceneStates != Enumerators.SorterStates.STATE_GAME_OVER && InReach.FirstOrDefault() is { } fastener) Sort(fastener);
    }

    /// <summary>
    /// Right is asked before left, and a fastener that belongs to neither side is swiped along Y.
    /// </summary>
    public void Sort(Fastener fastener)
    {
        if (IsTwo) Child.Tap(fastener.Node);
        else if (Level.Belongs(fastener, Right)) Swipe(fastener, Vector2.UnitX);
        else Swipe(fastener, Level.Belongs(fastener, Left) ? -Vector2.UnitX : Vector2.UnitY);
    }

    /// <summary>
    /// The far end is reckoned from the aimed start and then aimed again, so both ends stray. The
    /// swipe covers about 130 pixels in 0.25 s.
    /// </summary>
    void Swipe(Fastener fastener, Vector2 way)
    {
        var from = Child.Aim(Child.PixelOf(fastener.Node));
        Child.Drag(from, Child.Aim(from + SwipePixels * way), 0.25f);
    }
}
