/*
 * Builds the overlay's node tree and updates its captions. The owner puts Root on the stage, calls
 * TakeFrameCount and Show at intervals, and calls ShowErrors for a new error. The main key folds
 * the details away and then shows the frame rate itself, while the errors key opens the full log.
 * Frames are counted by an element of the tree that draws nothing, so the count stands for drawing
 * and not for updates.
 */
using System.Globalization;

namespace Tavix;

/// <summary>The widgets of the tester's overlay, on a canvas above everything else.</summary>
sealed class TestHelperView
{
    const float Width = 1.25f, Height = 0.65f, TypeSize = Height / 2;

    readonly Label mainCaption = Text("Hide"), errorsCaption = Text(""), systemInfo = Text("", Vector2.UnitY);
    readonly FrameCounter frames = new();
    readonly Node info, speed, errors;
    /// <summary>
    /// Kept from the last Show, so that Flip can put the rate on the key at once instead of waiting
    /// for the next refresh.
    /// </summary>
    int lastFPS;

    public TestHelperView(Func<string> errorLog)
    {
        var screen = Canvas.View;
        // The anchors give the text the upper left quarter of the screen.
        info = new Node("SystemInfo", 0.05f, 0) { new Frame { AnchorMin = new(0, 0.5f), AnchorMax = new(0.5f, 1) }, systemInfo };
        speed = SpeedSlider().At(2.1f * Width, 0);
        // Twice the main key's width and moved right by half of one, which lines up their left
        // edges. Hidden until ShowErrors is first called.
        errors = Key("Errors", 2 * Width, errorsCaption, () => OpenLog(errorLog())).At(Width / 2, -Height - 0.04f).Inactive();
        Root = new("TestHelper")
        {
            new Canvas(int.MaxValue),
            frames,
            info,
            new Node("Tools", screen.At(new(0.01f)).X + Width / 2, -Height / 2)
            {
                // Draggable sits on the parent node, so the keys and the slider move together.
                new Draggable(), Key("Main", Width, mainCaption, Flip), speed, errors,
            },
        };
    }

    public Node Root { get; }

    /// <summary>The frames drawn since this was last asked.</summary>
    public int TakeFrameCount() => Interlocked.Exchange(ref frames.Drawn, 0);

    public void Show(int framesPerSecond, string text)
    {
        (lastFPS, systemInfo.Text) = (framesPerSecond, text);
        ShowCaption();
    }

    public void ShowErrors(int count) => (errorsCaption.Text, errors.Active) = ($"ERRORS: {count}", true);

    static Label Text(string text, Vector2? alignment = null) =>
        new(text, TypeSize) { Color = Color.White, Outline = 0.03f, Alignment = alignment ?? new(0.5f), RichText = true };

    static Node Box(string name, float width) =>
        new(name) { new Frame(width, Height), new Plate(new(0, 0, 0, 0.6f)) { CornerRadius = 0.1f }, new FrameCollider() };

    static Node Key(string name, float width, Label caption, Action clicked) => Box(name, width).With(caption, new Button(clicked));

    static Node SpeedSlider()
    {
        var (knob, caption) = (new Node("Knob") { new Frame(0.3f, Height), new Plate(Color.White) { CornerRadius = 0.1f } }, Text(""));
        // The slider gets the knob and caption to move and write to; the caption stands one key
        // height above the track.
        return Box("Speed", 3 * Width).With(new TimeScaleSlider(knob, caption)).Holding(knob, new Node("Scale", 0, Height) { caption });
    }

    void Flip()
    {
        // The errors key is left out, so errors stay in sight when the rest is folded.
        info.Active = speed.Active = !info.Active;
        ShowCaption();
    }

    void ShowCaption() => mainCaption.Text = info.Active ? "Hide" : lastFPS.ToString(CultureInfo.InvariantCulture);

    /// <summary>The log covers the screen, so the game takes no press until a tap closes it. It opens at its end.</summary>
    void OpenLog(string text)
    {
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"Font size = {TypeSize}"));
        var content = CanvasConstructor.AddRectView(Root, 0, out var view);
        var label = content.Add(new Label(text, TypeSize) { Color = Color.White, Alignment = Vector2.UnitY });
        // The content itself is the button, so a tap on the text destroys the view and with it the
        // log.
        var frame = content.With(new FrameCollider(), new Button(view.Destroy)).Get<Frame>();
        view.Get<Plate>().Color = new(0, 0, 0, 0.9f);

        // The lines wrap, so their height is known only once the width is.
        frame.SizeDelta = new(-0.4f, 0);
        // At least a screen high, so a tap closes a short log anywhere on it. With a screen of 10,
        // a log of 14 stays 14 and one of 6 becomes 10.
        frame.SizeDelta = frame.SizeDelta with { Y = MathF.Max(label.LocalBounds.Height, Canvas.View.Height) };
        // Scrolls by what doesn't fit: 4 for the log of 14, which shows its last lines, and 0 for
        // the short one.
        content.Y = frame.SizeDelta.Y - Canvas.View.Height;
    }

    sealed class FrameCounter : Visual
    {
        /// <summary>
        /// A field and not a property, because Interlocked.Exchange needs a reference to it.
        /// </summary>
        public int Drawn;

        public override Rect LocalBounds => Canvas.View;

        protected override void Draw(Painter painter) => Drawn++;
    }

    sealed class Draggable : Component, IDragHandler
    {
        Vector2 startTouch;

        /// <summary>
        /// The offset between node and pointer is kept through the drag, so the node doesn't jump
        /// to the pointer. A node at 3 grabbed at 3.2 stores -0.2, and a pointer at 5 then puts it
        /// at 4.8.
        /// </summary>
        void IDragHandler.OnDragBegin() => startTouch = Node.Position - Pointer.Near(Node);

        void IDragHandler.OnDrag() => Node.Position = Pointer.Near(Node) + startTouch;
    }
}
