/*
 * Turns requests to move, turn, scale, fade or tint a node into tweens and hands them to
 * Tweens.Run. Apart from paths, they come down to Of, which builds a ValueTween from a getter, a
 * setter and a goal function; OfNumber fits single numbers into that shape, while MoveAlong and
 * Shake use a PathTween. The goal is worked out from a starting value, so absolute and relative
 * targets share the same helpers.
 */
namespace Machines.Engine;

/// <summary>Tweens of a node's properties. They run in game time with an out-quad ease, and end with the node.</summary>
public static class NodeTweens
{
    extension(Node node)
    {
        /// <summary>Moves to a world point.</summary>
        public Tween Move(Vector2 point, float seconds) => MoveInWorld(node, _ => point, seconds, Axes.Both);

        // The goal keeps the starting Y, and Axes.X marks the tween as one for X alone.
        public Tween MoveX(float x, float seconds) => MoveInWorld(node, at => at with { X = x }, seconds, Axes.X);

        public Tween MoveY(float y, float seconds) => MoveInWorld(node, at => at with { Y = y }, seconds, Axes.Y);

        /// <summary>Moves to a point in the parent's space.</summary>
        public Tween MoveLocal(Vector2 point, float seconds) => MoveInParent(node, _ => point, seconds, Axes.Both);

        public Tween MoveLocalX(float x, float seconds) => MoveInParent(node, at => at with { X = x }, seconds, Axes.X);

        public Tween MoveLocalY(float y, float seconds) => MoveInParent(node, at => at with { Y = y }, seconds, Axes.Y);

        public PathTween MoveAlong(IEnumerable<Vector2> points, float seconds, PathType type = PathType.Linear) =>
            Tweens.Run(new PathTween(node, points, seconds, type) { Target = node, Property = nameof(Node.Position), Owner = node });

        /// <summary>Turns the short way round to a local angle.</summary>
        public Tween Rotate(float degrees, float seconds) => Turn(node, from => from + Maths.TurnBetween(from, degrees), seconds);

        /// <summary>Turns by an angle, which may be more than a full circle.</summary>
        public Tween RotateBy(float degrees, float seconds) => Turn(node, from => from + degrees, seconds);

        public Tween ScaleTo(float scale, float seconds) => node.ScaleTo(new Vector2(scale), seconds);

        public Tween ScaleTo(Vector2 scale, float seconds) =>
            Of(node, nameof(Node.Scale), () => node.Scale, value => node.Scale = value, _ => scale, seconds);

        public Tween Fade(float alpha, float seconds) =>
            OfNumber(node, nameof(Node.Alpha), () => node.Alpha, value => node.Alpha = value, _ => alpha, seconds);

        public Tween TintTo(Color tint, float seconds)
        {
            // The start callback below sets this same variable again, so a tween that starts late
            // blends from the tint of that moment, not from the one at the call.
            var from = node.Tint;
            // A colour doesn't fit the Vector2 that Of carries, so the tween runs a share from 0
            // to 1 and the setter does the blending.
            return OfNumber(node, nameof(Node.Tint), () => 0, way => node.Tint = Color.Lerp(from, tint, way), _ => 1, seconds)
                .OnStart(() => from = node.Tint);
        }

        /// <summary>Jolts to and fro, ever less, and comes to rest where it began.</summary>
        /// <param name="vibrato">Jolts a second.</param>
        /// <param name="randomness">Degrees by which a jolt may stray from going straight back.</param>
        public Tween Shake(float seconds, float strength = 1, int vibrato = 10, float randomness = 90)
        {
            var home = node.UnposedPosition;
            // At least two, because the fading below divides by jolts - 1.
            var jolts = Math.Max(2, (int)(vibrato * seconds));
            var angle = Chance.Range(0f, 360f);
            var points = new Vector2[jolts];
            for (var i = 0; i < jolts; i++)
            {
                angle += 180 + Chance.Range(-randomness, randomness);
                // The factor falls evenly to 0, which puts the last point at home: 5 jolts give 1,
                // 0.75, 0.5, 0.25 and 0.
                points[i] = home + Maths.Direction(angle) * strength * (jolts - 1 - i) / (jolts - 1);
            }

            return node.MoveAlong(points, seconds);
        }
    }

    /// <summary>
    /// The sprite must already be on a node, since sprite.Node throws otherwise.
    /// </summary>
    public static Tween FillTo(this Sprite sprite, float fill, float seconds) =>
        OfNumber(sprite.Node, nameof(Sprite.Fill), () => sprite.Fill, value => sprite.Fill = value, _ => fill, seconds);

    public static Tween SizeTo(this Camera camera, float size, float seconds) =>
        OfNumber(camera.Node, nameof(Camera.Size), () => camera.Size, value => camera.Size = value, _ => size, seconds);

    static Tween MoveInWorld(Node node, Func<Vector2, Vector2> goal, float seconds, Axes axes) =>
        Of(node, nameof(Node.Position), () => node.UnposedPosition, value => node.UnposedPosition = value, goal, seconds, axes);

    /// <summary>
    /// Position leaves out the anchor, so on an anchored node the goal is counted from there.
    /// </summary>
    static Tween MoveInParent(Node node, Func<Vector2, Vector2> goal, float seconds, Axes axes) =>
        Of(node, nameof(Node.Position), () => node.Position, value => node.Position = value, goal, seconds, axes);

    /// <summary>
    /// The angle isn't wrapped: Rotate from 350 to 10 gets the goal 370, so the value climbs
    /// through 360 instead of running back.
    /// </summary>
    static Tween Turn(Node node, Func<float, float> goal, float seconds) =>
        OfNumber(node, nameof(Node.Rotation), () => node.Rotation, value => node.Rotation = value, goal, seconds);

    /// <summary>
    /// The number travels in X, while Y is 0 at both ends.
    /// </summary>
    static Tween OfNumber(Node node, string property, Func<float> get, Action<float> set, Func<float, float> goal, float seconds) =>
        Of(node, property, () => new(get(), 0), value => set(value.X), from => new(goal(from.X), 0), seconds);

    static Tween Of(
        Node node, string property, Func<Vector2> get, Action<Vector2> set, Func<Vector2, Vector2> goal,
        float seconds, Axes axes = Axes.Both) =>
        Tweens.Run(new ValueTween(get, set, goal, seconds) { Target = node, Property = property, Axes = axes, Owner = node });
}
