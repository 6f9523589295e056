/*
 * Lets a part button answer taps with just the collider that fits the part dealt to it. The
 * controller picks from massPolygColls by shape number, so the colliders must stand on the node in
 * shape order. The list is built at the first read and kept, so a collider added later is not in
 * it.
 */
namespace Sculpture;

/// <summary>A part button's colliders, one for every shape that it might show.</summary>
public abstract class SC_PolygCollsButt : Component
{
    /// <summary>By shape number.</summary>
    public IReadOnlyList<Collider> massPolygColls => field ??= [.. Node.Components.OfType<Collider>()];

    /// <summary>
    /// The subclasses differ only in type, one for each slot from 0 to 7; any other number throws.
    /// </summary>
    public static SC_PolygCollsButt For(int slot) => slot switch
    {
        0 => new SC_PolygCollsButt_0(),
        1 => new SC_PolygCollsButt_1(),
        2 => new SC_PolygCollsButt_2(),
        3 => new SC_PolygCollsButt_3(),
        4 => new SC_PolygCollsButt_4(),
        5 => new SC_PolygCollsButt_5(),
        6 => new SC_PolygCollsButt_6(),
        7 => new SC_PolygCollsButt_7(),
        _ => throw new ArgumentOutOfRangeException(nameof(slot)),
    };
}

public sealed class SC_PolygCollsButt_0 : SC_PolygCollsButt;
public sealed class SC_PolygCollsButt_1 : SC_PolygCollsButt;
public sealed class SC_PolygCollsButt_2 : SC_PolygCollsButt;
public sealed class SC_PolygCollsButt_3 : SC_PolygCollsButt;
public sealed class SC_PolygCollsButt_4 : SC_PolygCollsButt;
public sealed class SC_PolygCollsButt_5 : SC_PolygCollsButt;
public sealed class SC_PolygCollsButt_6 : SC_PolygCollsButt;
public sealed class SC_PolygCollsButt_7 : SC_PolygCollsButt;
