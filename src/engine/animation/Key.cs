namespace Machines.Engine;

/// <summary>A value at a time (seconds), and the ease by which it is reached. Written as <c>(0.5f, 30)</c>.</summary>
public readonly record struct Key(float Time, float Value, Ease Ease = Ease.InOutSine)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    /// <summary>The value between keys; before the first and after the last it holds still.</summary>
    public static float Sample(ReadOnlySpan<Key> keys, float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;

        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time) return float.Lerp(from.Value, to.Value, to.Ease.At(Maths.Share(from.Time, to.Time, time)));
        }

        return keys[^1].Value;
    }
}
