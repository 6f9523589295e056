namespace Machines.Engine;

/// <summary>Looks at the world from its node's position. The one enabled last is the main camera.</summary>
/// <param name="size">Half the height of what it sees, in units.</param>
public sealed class Camera(float size = 5) : Component
{
    static readonly PerRun<List<Camera>> enabled = new(() => []);

    public static Camera Main => Current ?? throw new InvalidOperationException("The scene has no camera.");

    public static Camera? Current => enabled.Value is [.., var last] ? last : null;

    public static float Aspect => Game.Host.ViewSize.X / Game.Host.ViewSize.Y;

    public float Size { get; set; } = size;

    /// <summary>The part of the world in view.</summary>
    public Rect View => Rect.Around(Node.WorldPosition, 2 * Size * new Vector2(Aspect, 1));

    /// <summary>A node for a scene's main camera.</summary>
    public static Node Create(float size = 5, float x = 0, float y = 0) => new("Main Camera", x, y) { new Camera(size) };

    /// <summary>The world point under a view pixel. Pixels count from the top left corner.</summary>
    public Vector2 ToWorld(Vector2 pixel) => Projection.FromPixel(View, pixel);

    public Vector2 ToPixel(Vector2 point) => Projection.ToPixel(View, point);

    protected override void OnEnable() => enabled.Value.Add(this);

    protected override void OnDisable() => enabled.Value.Remove(this);
}
