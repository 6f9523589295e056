namespace Sorter;

/// <summary>Shifts the two gauges sideways, by so many of their own widths, to suit the screen's aspect.</summary>
public sealed class PosObjController(Frame boxScaleLeft, Frame boxScaleRight) : Component
{
    protected override void OnCreate()
    {
        var (left, right) = Camera.Aspect switch
        {
            >= 1.9f => (-5.3f, 6),
            >= 1.7f => (-4, 4.7f),
            _ => (-1.4f, 2f),
        };
        (boxScaleLeft.Pivot, boxScaleRight.Pivot) = (new(left, 0), new(right, 0));
    }
}
