namespace Tavix.Utility;

/// <summary>Hands out its items round after round in one shuffled order.</summary>
public sealed class RandomList<T> : List<T>
{
    /// <summary>Further than one from any count, so that the next <see cref="Get"/> shuffles.</summary>
    const int NeverShuffled = -3;

    int last_shuffled = NeverShuffled;

    public RandomList(int capacity = 0) : base(capacity) { }

    public RandomList(IEnumerable<T> collection) : base(collection) { }

    public int index { get; set; }

    public T? Get()
    {
        if (Count == 0) return default;

        if (Math.Abs(last_shuffled - Count) > 1)
        {
            Utils.ShuffleThis(this);
            (last_shuffled, index) = (Count, 0);
        }

        return this[index = (index + 1) % Count];
    }

    public void ForceShuffle() => last_shuffled = NeverShuffled;
}
