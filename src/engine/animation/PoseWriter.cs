/*
 * Blends the animated values of a rig's nodes when the clip changes. The constructor resolves
 * track names to nodes and gives each distinct pair of node and channel one slot, the index that
 * slots, curves and blendFrom share. BeginBlend records the pose at a switch, and Write then leads
 * from that record to the given clip's curves.
 */
namespace Machines.Engine;

/// <summary>Binds an animator's clips to the parts that they key, and writes the blended pose.</summary>
sealed class PoseWriter
{
    readonly List<(Node Node, Channel Channel)> slots = [];
    readonly Dictionary<Clip, Func<float, float>?[]> curves = [];
    readonly float[] blendFrom;
    /// <summary>
    /// Starts at its largest, so that a Write with no BeginBlend before it has full weight and
    /// blends nothing.
    /// </summary>
    float sinceSwitch = float.MaxValue;

    public PoseWriter(Node root, List<Clip> clips)
    {
        var parts = clips.SelectMany(clip => clip.Tracks).Select(track => track.Part).Distinct()
            .ToDictionary(name => name, name => Find(root, name));
        var bound = clips.Distinct().ToDictionary(
            clip => clip,
            clip => clip.Tracks.SelectMany(track => parts[track.Part], (track, node) => (Slot: SlotOf(node, track.Channel), track.Curve))
                .ToList());

        // The arrays need the final slot count, so this waits until the ToList above has run
        // SlotOf for every track.
        foreach (var (clip, tracks) in bound)
        {
            curves[clip] = new Func<float, float>?[slots.Count];
            foreach (var (slot, curve) in tracks) curves[clip][slot] = curve;
        }

        blendFrom = new float[slots.Count];
    }

    public void BeginBlend()
    {
        sinceSwitch = 0;
        for (var i = 0; i < slots.Count; i++) blendFrom[i] = slots[i].Node.Pose[slots[i].Channel];
    }

    public void Write(Clip clip, float time, float seconds)
    {
        sinceSwitch += seconds;
        // A blend time of zero gives weight 1 here, before the division can happen.
        var weight = sinceSwitch >= clip.Blend ? 1 : Ease.OutSine.At(sinceSwitch / clip.Blend);
        var keyed = curves[clip];
        for (var i = 0; i < keyed.Length; i++)
        {
            var (node, channel) = slots[i];
            // A slot that only another clip keys returns to rest: 0 for X, 1 for ScaleX.
            var value = keyed[i]?.Invoke(time) ?? Pose.Rest[channel];
            if (weight < 1 && channel != Channel.Shown)
            {
                // A wheel that stops settles the short way, without unwinding.
                var from = channel == Channel.Turn ? value - Maths.TurnBetween(blendFrom[i], value) : blendFrom[i];
                value = float.Lerp(from, value, weight);
            }

            node.SetPose(channel, value);
        }
    }

    static List<Node> Find(Node root, string name)
    {
        if (name == Clip.Self) return [root];

        // A trailing star matches by prefix: "wheel*" finds both "wheel1" and "wheel2".
        var prefix = name.EndsWith('*') ? name[..^1] : null;
        var found = root.Subtree()
            .Where(node => prefix is null ? node.Name == name : node.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        if (found.Count == 0) Log.Missing($"A clip moves '{name}', which '{root}' lacks.");
        return found;
    }

    int SlotOf(Node node, Channel channel)
    {
        if (!slots.Contains((node, channel))) slots.Add((node, channel));
        return slots.IndexOf((node, channel));
    }
}
