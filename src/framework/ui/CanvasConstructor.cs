namespace Tavix;

/// <summary>Builds plain screens from code, for developers' eyes. An instance is the root of one screen.</summary>
public class CanvasConstructor
{
    const float Spacing = 0.07f, Padding = 0.03f;

    public CanvasConstructor(string nameObj, Node canvasRect) => baseObject = AddObject(nameObj, canvasRect);

    public Node baseObject { get; }

    public Frame baseTran => baseObject.Get<Frame>();

    /// <summary>A canvas that is in no scene yet.</summary>
    public static Canvas CreateCanvas(string nameObj, int sortingOrder = 0) =>
        new Node(nameObj) { Frame.Stretched() }.Add(new Canvas(sortingOrder));

    /// <summary>A node whose frame fills its parent.</summary>
    public static Node AddObject(string name, Node parent) => parent.Add(new Node(name) { Frame.Stretched() });

    /// <param name="anchor">The lower left and the upper right anchor.</param>
    /// <param name="rect">Its corner is the offset from the anchors, its size the size delta.</param>
    public static Node AddObject(string name, Node parent, Rect anchor, Rect rect, float pivotX = 0.5f, float pivotY = 0.5f) =>
        parent.Add(new Node(name)
        {
            new Frame(rect.Width, rect.Height) { AnchorMin = anchor.Min, AnchorMax = anchor.Max, Pivot = new(pivotX, pivotY) },
        }.At(rect.Min));

    public static Node AddHorizontal(Node parent) => AddObject("Horizontal", parent).With(Grid.Row(Spacing, Padding));

    public static Node AddVertical(Node parent) => AddObject("Vertical", parent).With(Grid.Column(Spacing, Padding));

    public static Label AddText(Node parent, Rect anchor, Rect rect, float pivotX = 0.5f, float pivotY = 0.5f) =>
        AddObject("Text", parent, anchor, rect, pivotX, pivotY).Add(new Label { BestFit = true });

    public static Label AddText(Node parent, Vector2 anchorMin, Vector2 anchorMax, float height) =>
        AddText(parent, new Rect(anchorMin, anchorMax), new Rect(Vector2.Zero, new(0, height)));

    public static Button AddButton(Node parent, string label, Action onClick)
    {
        var node = AddControl("Button", parent, Color.Bytes(255, 255, 255, 175));
        AddCaption(node, label);
        return node.Add(new Button(onClick));
    }

    public static Toggle AddToggle(Node parent, string label, bool isOn, Action<ChangeToggle, bool>? onChange)
    {
        var node = AddControl("Toggle", parent, new(0.8f, 0.8f, 0.8f));
        var flag = AddObject("Flag", node).Add(new Plate(Color.White));
        var record = new ChangeToggle(flag, AddCaption(node, label), node.Add(new Toggle { Sinks = false, IsOn = isOn }));
        record.toggle.Changed += record.OnChange;
        record.OnChange(isOn);
        record.OnChangeEvent += onChange;
        return record.toggle;
    }

    /// <returns>The content of a view that scrolls up and down.</returns>
    public static Node AddRectView(Node parent, float contentHeight, out Node viewTran)
    {
        viewTran = AddControl("RectView", parent, new(0.8f, 0.8f, 0.8f, 0.3f));
        viewTran.Get<Frame>().Pivot = new(0.5f, 1);
        var content = AddObject("Content", viewTran, new(Vector2.UnitY, Vector2.One), new(Vector2.Zero, new(0, contentHeight)), 0.5f, 1);
        viewTran.With(new Mask(), new ScrollView(content, horizontal: false));
        return content;
    }

    public static InputField AddInputField(Node parent)
    {
        var node = AddControl("InputField", parent, Color.White);
        return node.Add(new InputField(AddCaption(node, "")) { Sinks = false });
    }

    static Node AddControl(string name, Node parent, Color color) => AddObject(name, parent).With(new Plate(color), new FrameCollider());

    static Label AddCaption(Node parent, string text) => AddObject("Text", parent).Add(new Label(text) { BestFit = true });

    /// <summary>A built toggle's switch block: green on the left when on, red on the right when off.</summary>
    public sealed record ChangeToggle(Plate background, Label label, Toggle toggle)
    {
        public event Action<ChangeToggle, bool>? OnChangeEvent;

        public void OnChange(bool isOn)
        {
            var block = background.Node.Get<Frame>();
            (block.AnchorMin, block.AnchorMax) = (new(isOn ? 0 : 0.5f, 0), new(isOn ? 0.5f : 1, 1));
            background.Color = isOn ? Color.Bytes(150, 220, 160) : Color.Bytes(215, 160, 160);
            OnChangeEvent?.Invoke(this, isOn);
        }
    }
}
