/*
 * Produces random input from the child's seeded whims. Pound repeats until its time is up or its
 * condition holds, each time taking a place from Spot and rolling once for what to do there.
 * MeddleInMidDrag disturbs the window during a drag and then puts everything back.
 */
namespace Machines.Play;

/// <summary>Pounds the screen as a toddler does: taps, holds and drags, half of them on things that can be touched.</summary>
/// <param name="leavesScenes">Also presses the navigation buttons and Escape, and meddles with the window.</param>
public sealed class Masher(Run run, bool leavesScenes = false)
{
    Random Whim => run.Child.Whim;

    public void Pound(float seconds, Func<bool>? until = null)
    {
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end && until?.Invoke() != true;)
        {
            var spot = Spot();
            var roll = Whim.NextSingle();
            // A step is still taken, so that game time moves on and the loop can end.
            if (!leavesScenes && Pointer.Pick(spot)?.Node.Tag == Controls.NavigationTag) run.Step();
            else if (leavesScenes && roll < 0.002f) run.Child.PressKey(KeyCode.Escape);
            else if (leavesScenes && roll < 0.006f) MeddleInMidDrag(spot);
            else if (roll < 0.6f) run.Child.Hold(spot, 0.1f * Whim.NextSingle());
            else if (roll < 0.75f) run.Child.Hold(spot, 1.5f * Whim.NextSingle());
            else run.Child.Drag(spot, Spot(), 0.05f + 0.7f * Whim.NextSingle());
            // The product of two rolls favours short pauses: 0.06 s on average, 0.25 s at most.
            run.Wait(0.25f * Whim.NextSingle() * Whim.NextSingle());
        }
    }

    void MeddleInMidDrag(Vector2 spot)
    {
        var size = run.Host.ViewSize;
        run.Child.Press(spot);
        run.Child.Slide(Spot(), 0.2f);
        switch (Whim.Next(3))
        {
            case 0: run.Game.Focus(false); break;
            case 1: run.Game.Suspend(true); break;
            // Keeps the shape at 16:9, from 320x180 up to 3824x2151.
            default: run.Host.ViewSize = Whim.Next(20, 240) * new Vector2(16, 9); break;
        }

        run.Step();
        // All three are undone whichever was done, and the finger lifts only afterwards, so the
        // drag outlives the disturbance.
        run.Game.Suspend(false);
        run.Game.Focus(true);
        run.Wait(0.3f);
        run.Host.ViewSize = size;
        run.Child.Release();
    }

    Vector2 Spot()
    {
        var anywhere = new Vector2(Whim.NextSingle(), Whim.NextSingle()) * run.Host.ViewSize;
        var things = Stage.FindAll<Collider>().FindAll(collider => collider.IsRunning && collider.Node.Tag != Controls.NavigationTag);
        if (things.Count == 0 || Whim.Next(2) == 0) return anywhere;

        var aimed = run.Child.Aim(Child.PixelOf(things[Whim.Next(things.Count)].Node));
        // Wobble can carry the aim past the edge, where the unaimed spot serves instead.
        return new Rect(Vector2.Zero, run.Host.ViewSize).Contains(aimed) ? aimed : anywhere;
    }
}
