namespace Sorter;

// Where a fastener can be sent, and what that does to the gauges.
public sealed partial class SorterController
{
    public const int Left = -1, Right = 1;

    /// <summary>Fasteners that fill a gauge.</summary>
    public const int Steps = 10;

    readonly OrderedDictionary<BoxesType, Node> _boxes = [];

    /// <summary>Fasteners counted into each side's gauge, which may still be rising to show them.</summary>
    readonly Dictionary<int, int> filled = [];

    /// <summary>A fastener belongs in a box when its name holds the name of the box's kind.</summary>
    public enum BoxesType
    {
        Bolt,
        External,
        Screws,
        Gear,
        Shim,
        Pipe,

        /// <summary>No box.</summary>
        Null,
    }

    public Node _leftScale => set._fillingBoxScale.Children[0].Children[0];

    public Node _rightScale => set._fillingBoxScale.Children[1].Children[0];

    /// <param name="side">"left" or "right".</param>
    public BoxesType WhichBoxActive(string side)
    {
        foreach (var (kind, box) in _boxes)
            if (box.Active && box.Parent!.Name.Contains(side, StringComparison.OrdinalIgnoreCase)) return kind;
        return BoxesType.Null;
    }

    public bool Belongs(Fastener fastener, int direction) => KindAt(direction) is not BoxesType.Null and var kind && fastener.Is(kind);

    public void DragFasteners(Fastener fastener, int direction)
    {
        fastener.FlyIntoBox(direction);
        BoxAt(direction)?.Expect();

        // Counted in whole steps, so that the last one lands on exactly 1, and so that a second fastener that comes while the
        // gauge is still rising for the first counts too.
        var gauge = GaugeAt(direction);
        if (filled[direction] >= Steps) return;

        gauge.KillTweens();
        gauge.ScaleTo(gauge.Scale with { Y = (float)++filled[direction] / Steps }, 0.3f);
    }

    public void DragWrongFasteners(Fastener fastener, int direction)
    {
        fastener.BounceOffBox(direction);
        BoxAt(direction)?.Refuse();
    }

    public void DragDown(Fastener fastener) => fastener.Drop();

    void FindBoxes()
    {
        foreach (var (index, box) in set._boxObjects.Index()) _boxes.Add((BoxesType)index, box);
        foreach (var fastener in Pool) fastener.Get<Fastener>().Gone += LetGoOf;
        foreach (var side in (int[])[Left, Right]) filled[side] = (int)MathF.Round(GaugeAt(side).Scale.Y * Steps);
    }

    Node GaugeAt(int direction) => direction == Right ? _rightScale : _leftScale;

    BoxesType KindAt(int direction) => WhichBoxActive(direction == Right ? "right" : "left");

    SorterBox? BoxAt(int direction) => _boxes.GetValueOrDefault(KindAt(direction))?.Get<SorterBox>();
}
