/*
 * Counts the child's pulls on the stuck duck and lets it go at the last one. OnEnable picks taps
 * or swipes by age, and both end in Loosen, which shares one counter. Loosen then pushes the body
 * away and raises DuckTaken, on which DuckManager ends the game.
 */
namespace Workshop;

/// <summary>The duck comes loose after four taps at two, and after three swipes to the right at five.</summary>
public sealed class DuckController(Animator anim, Body rb) : Component
{
    const int TapsToFree = 4, SwipesToFree = 3;

    /// <summary>Units a second.</summary>
    const float LeapSpeed = 6;

    public static readonly Signal DuckTaken = new();

    /// <summary>A swipe that will count is under way.</summary>
    bool canDrugOff;

    int countSwipeTap;

    public bool IsFree { get; private set; }

    public void Move(Vector2 direction) => rb.Push(direction * LeapSpeed);

    protected override void OnEnable()
    {
        Node["Hint_tap"].Active = LevelWorkshopController.IsTwo;
        Node["Hint_swipe"].Active = !LevelWorkshopController.IsTwo;
        if (LevelWorkshopController.IsTwo) Listen(Gestures.Tap, On_On_SimpleTap);
        else
        {
            Listen(Gestures.Swipe, On_On_SwipeStart);
            Listen(Gestures.SwipeEnd, On_On_SwipeEnd);
        }
    }

    /// <summary>
    /// Asks for layer 1 alone; with nothing there the result is null, which doesn't match this
    /// node.
    /// </summary>
    bool CheckPoint() => Contacts.At(Pointer.World, layers: 1)?.Node == Node;

    void On_On_SimpleTap(Gesture gesture)
    {
        if (CheckPoint()) Loosen("tap", TapsToFree);
    }

    void On_On_SwipeStart(Gesture gesture)
    {
        Log.Info(gesture.Swipe.ToString());
        if (IsFree || gesture.Swipe is not (SwipeDirection.Right or SwipeDirection.UpRight)) return;

        canDrugOff = true;
        // The swipe counts wherever it starts; only the pulling pose needs the pointer on the
        // duck.
        if (CheckPoint()) anim.SetTrigger("drug");
    }

    void On_On_SwipeEnd(Gesture gesture)
    {
        if (canDrugOff) Loosen("drugOff", SwipesToFree);
        canDrugOff = false;
    }

    void Loosen(string clip, int needed)
    {
        // Keeps the count from passing the target, where the equality below would turn IsFree
        // false again.
        if (IsFree) return;

        Sfx.Play("knopka");
        anim.Play(clip, loop: false);
        // With four needed, taps one to three queue "stuck" and the fourth queues "fly".
        IsFree = ++countSwipeTap == needed;
        anim.Queue(IsFree ? "fly" : "stuck", loop: true);
        if (!IsFree) return;

        Node["Hints"].Active = false;
        Node.Order = Depth.Free;
        // A tilt of -10 gives 80 degrees, so the duck leaps along its own upright.
        Move(Maths.Direction(Node.Rotation + 90));
        DuckTaken.Raise();
    }
}
