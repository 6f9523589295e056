namespace Tavix.Utility;

/// <summary>Draws an index with a chance in proportion to its weight.</summary>
public static class WeightedRandom
{
    /// <summary>The running shares of the weights, rising to 1.</summary>
    public static float[] CalcLookups(float[] weights)
    {
        var (sum, running) = (weights.Sum(), 0f);
        return Array.ConvertAll(weights, weight => running += weight / sum);
    }

    /// <summary>The first index whose lookup is not below the needle, or else the last.</summary>
    public static int binary_search(float needle, float[] lookups)
    {
        var (low, high) = (0, lookups.Length - 1);
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (lookups[middle] < needle) low = middle + 1;
            else high = middle;
        }

        return low;
    }

    public static int PrecalculatedRandomW(float[] lookups) => lookups.Length == 0 ? -1 : binary_search(Chance.Value, lookups);

    public static int RandomW(float[] weights) => PrecalculatedRandomW(CalcLookups(weights));
}
