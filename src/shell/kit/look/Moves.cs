namespace Machines.Kit;

/// <summary>
/// Clips for any character with the parts "stand" (all of it), "figure" (all but its shadow),
/// "head", "tail", "arm-left", "arm-right", "leg-left" and "leg-right".
/// </summary>
public static class Moves
{
    const float Stride = 0.6f;

    public static Clip Idle(string name) =>
        Breathing(Clip.Loop(name, 3)).Sway("arm-left", Channel.Turn, 3).Sway("arm-right", Channel.Turn, -3);

    public static Clip Talk(string name) => Breathing(Clip.Loop(name, 3))
        .Sway("head", Channel.Turn, 4, swings: 2)
        .Turn("arm-right", (0, 35), (0.7f, 70), (1.5f, 45), (2.2f, 80), (3, 35))
        .Turn("arm-left", (0, -10), (1.5f, -35), (3, -10));

    public static Clip Wave(string name, bool loops = false) => Breathing(new Clip(name, 3, loops))
        .Turn("arm-right", (0, 0), (0.3f, 115), (0.55f, 85), (0.8f, 115), (1.05f, 85), (1.3f, 115), (1.8f, 0))
        .Turn("head", (0, 0), (0.4f, 6), (1.4f, 6), (1.9f, 0));

    public static Clip Cheer(string name) => Clip.Loop(name, 0.9f)
        .Y("figure", (0, 0), (0.3f, 0.3f, Ease.OutQuad), (0.6f, 0, Ease.InQuad))
        .ScaleY("figure", (0, 1), (0.6f, 1), (0.72f, 0.94f), (0.9f, 1))
        .Turn("arm-right", (0, 85), (0.35f, 115), (0.9f, 85))
        .Turn("arm-left", (0, -85), (0.35f, -115), (0.9f, -85))
        .Sway("tail", Channel.Turn, 12);

    /// <summary>Walks on the spot; the caller moves the node.</summary>
    public static Clip Walk(string name) => Stepping(Clip.Loop(name, Stride), strides: 1);

    /// <summary>Walks eight units to the right in three seconds.</summary>
    public static Clip WalkOff(string name) =>
        Stepping(new Clip(name, 5 * Stride), strides: 5).X("stand", (0, 0), (5 * Stride, 8, Ease.InSine));

    static Clip Breathing(Clip clip) =>
        clip.Sway("figure", Channel.ScaleY, 0.012f).Sway("head", Channel.Turn, 1.5f, phase: 0.2f).Sway("tail", Channel.Turn, 6);

    static Clip Stepping(Clip clip, int strides) => clip
        .Sway("leg-left", Channel.Turn, 26, strides)
        .Sway("leg-right", Channel.Turn, -26, strides)
        .Sway("arm-left", Channel.Turn, -18, strides)
        .Sway("arm-right", Channel.Turn, -18, strides)
        .Sway("figure", Channel.Y, 0.035f, 2 * strides)
        .Sway("figure", Channel.Turn, 2, strides)
        .Sway("tail", Channel.Turn, 8, strides);
}
