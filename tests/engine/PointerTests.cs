/*
 * Tests how touches turn into presses, clicks, drags, drops, swipes and contacts. Thing puts a
 * round node on the stage whose Handler writes each callback, with the node's name, to the test's
 * list, so one list shows the order across several nodes. Most tests touch the screen through
 * run.Child, in pixels, and then compare the whole list.
 */
namespace Machines.Tests.Engine;

public class PointerTests
{
    /// <summary>
    /// Screen pixels. With 72 to a unit, Right is 360 / 72 = 5 units from the centre, where the
    /// drag test puts its slot.
    /// </summary>
    static readonly Vector2 Middle = new(640, 360), Right = new(1000, 360);

    [Fact]
    public void A_click_shorter_than_a_step_is_seen_as_a_press_and_then_a_release_by_the_topmost()
    {
        using var run = Runs.Bare();
        var calls = new List<string>();
        // Added first but ordered higher, so it can win only by its order.
        Thing("top", calls).Ordered(1);
        Thing("later but lower", calls);
        // Both arrive before a step is taken, and the input has to spread them over two.
        run.Game.Input.Press(new(0.5f));
        run.Game.Input.Release();

        run.Step();
        Assert.Equal(["top down"], calls);
        run.Step();
        Assert.Equal(["top down", "top up", "top click"], calls);
    }

    [Fact]
    public void The_pressed_thing_keeps_the_drag_with_its_collider_off_and_the_drop_comes_before_its_end()
    {
        using var run = Runs.Bare();
        var calls = new List<string>();
        var piece = Thing("piece", calls);
        Thing("slot", calls).At(5, 0);

        run.Child.Press(Middle);
        // From here on the pointer can't find the piece by its collider, so the drag has to
        // remember it.
        piece.Get<Collider>().Enabled = false;
        run.Child.Slide(Right, 0.2f);
        // Losing the focus ends the hold without a release. The piece still gets its up, the slot
        // its drop, and no click follows the drag.
        run.Game.Focus(false);
        run.Step();

        Assert.Equal(["piece down", "piece begin", "piece up", "slot takes piece", "piece end"], calls);
    }

    [Fact]
    public void A_press_taken_by_a_canvas_is_hidden_from_the_world_until_its_release()
    {
        using var run = Runs.Bare();
        var clicks = 0;
        Stage.Add(new Node("overlay") { new Canvas(), new Node("button") { new CircleCollider(1), new Button(() => clicks++) } });

        run.Child.Press(Middle);
        // The button on the canvas took the press, so the world's pointer reports nothing.
        Assert.False(Pointer.WasPressed || Pointer.IsHeld);
        run.Child.Release();
        // The button has had its click, while the release stays hidden like the press.
        Assert.Equal((1, false), (clicks, Pointer.WasReleased));

        run.Child.Press(Right);
        Assert.True(Pointer.WasPressed);
    }

    /// <summary>
    /// Offsets are in pixels with y running down, so (80, -80) is up and to the right. The first
    /// one, about 32 pixels long, still counts as a tap, and its swipe is None.
    /// </summary>
    [Theory]
    [InlineData(30, 10, SwipeDirection.None)]
    [InlineData(100, -10, SwipeDirection.Right)]
    [InlineData(80, -80, SwipeDirection.UpRight)]
    [InlineData(-90, 5, SwipeDirection.Left)]
    [InlineData(0, 70, SwipeDirection.Down)]
    public void A_slow_or_wobbly_touch_is_still_a_tap_and_a_longer_move_a_swipe(float x, float y, SwipeDirection expected)
    {
        using var run = Runs.Bare();
        var seen = new List<SwipeDirection>();
        Gestures.Tap.Add(gesture => seen.Add(gesture.Swipe));
        Gestures.SwipeEnd.Add(gesture => seen.Add(gesture.Swipe));
        run.Child.Drag(Middle, Middle + new Vector2(x, y), 2);

        // Both signals write to the same list, so this also shows that only one of them fired.
        Assert.Equal([expected], seen);
    }

    [Fact]
    public void Contacts_begin_and_end_for_things_moved_by_a_parent_and_queries_honour_layers_and_hollows()
    {
        using var run = Runs.Bare();
        var calls = new List<string>();
        // The last corner pulls the rim down to the cup's own centre. With the cup at x = 4, (4,
        // 1.5) lies in the hollow and (4, -0.5) in the solid part.
        var cup = Stage.Add(new Node("cup", 4) { new PolygonCollider(new(-1, 2), new(-1, -1), new(1, -1), new(1, 2), new(0, 0)) })
            .OnLayer(3);
        var cart = Stage.Add(new Node("cart"));
        // The ball never moves within its parent; the cart carries it from 0 to 8, right through
        // the cup.
        Thing("ball", calls).SetParent(cart);
        cart.MoveX(8, 1);
        run.Wait(1);

        Assert.Equal(["ball meets cup", "ball leaves cup"], calls);
        Assert.Equal(cup, Contacts.At(new(4, -0.5f), 1 << 3)?.Node);
        // The first query asks for layer 0 while the cup is on 3; the second hits the hollow. Both
        // must be null for the whole to be.
        Assert.Null(Contacts.At(new(4, -0.5f), 1) ?? Contacts.At(new(4, 1.5f)));
        // The cup begins at 3 and the ball at 7, so the nearer hit comes first.
        Assert.Equal(["cup", "ball"], Contacts.Along(Vector2.Zero, Vector2.UnitX, 12).Select(hit => hit.Node.Name));
    }

    static Node Thing(string name, List<string> calls) => Stage.Add(new Node(name) { new CircleCollider(1), new Handler(calls) });

    sealed class Handler(List<string> calls) : Component, IPressHandler, IDragHandler, IDropHandler, IContactHandler
    {
        public void OnPointerDown() => Note("down");

        public void OnPointerUp() => Note("up");

        public void OnPointerClick() => Note("click");

        public void OnDragBegin() => Note("begin");

        public void OnDragEnd() => Note("end");

        public void OnDrop(Node dragged) => Note($"takes {dragged.Name}");

        public void OnContactEnter(Collider other) => NoteCup("meets", other);

        public void OnContactExit(Collider other) => NoteCup("leaves", other);

        void NoteCup(string verb, Collider other)
        {
            // Contacts with anything else are left out of the list.
            if (other.Node.Name == "cup") Note($"{verb} cup");
        }

        void Note(string what) => calls.Add($"{Node.Name} {what}");
    }
}
