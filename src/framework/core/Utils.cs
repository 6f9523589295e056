/*
 * Gathers stateless helpers for guarded calls, shuffling, stored times and rates of change. Try is
 * the guard that other framework classes put around callbacks: it logs through LogException and
 * reports failure as false. SetCurrentTimeToPref and HasTimePassed form a pair that must agree on
 * the stored format.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Tavix.Utility;

public static partial class Utils
{
    public static bool isEditor => false;

    public static bool IsMobile => GetTargetPlatform() != PlatformKind.Desktop;

    public static PlatformKind GetTargetPlatform() => Game.Host.Platform;

    public static T CreateScriptableAsset<T>(string path, bool ask) where T : new() => new();

    public static void LogException(Exception exception, string prefix) => Log.Exception(new CatchedException(prefix, exception));

    /// <summary>Runs an action whose failure must not break the caller; false when it failed.</summary>
    public static bool Try(Action? action, string prefix)
    {
        // A null action counts as a success.
        try
        {
            action?.Invoke();
            return true;
        }
        catch (Exception exception)
        {
            LogException(exception, prefix);
            return false;
        }
    }

    /// <summary>
    /// Numeric text parses too, even when no member has that value; null or an unknown name gives
    /// the fallback.
    /// </summary>
    public static T ToEnum<T>(string? text, T fallback) where T : struct, Enum =>
        Enum.TryParse(text, ignoreCase: true, out T value) ? value : fallback;

    public static T[] Shuffle<T>(T[] array, bool create_copy)
    {
        // Without a copy, the caller's own array is reordered and returned.
        var shuffled = create_copy ? CopyArray(array) : array;
        ShuffleThis(shuffled);
        return shuffled;
    }

    public static void ShuffleThis<T>(IList<T> list)
    {
        // Starting at -1 skips lists with fewer than two items. For three items, last runs 2, 1,
        // 0, and each place swaps with one at or below it, possibly itself.
        for (var last = list.Count > 1 ? list.Count - 1 : -1; last >= 0; last--)
        {
            var other = Chance.Range(0, last + 1);
            (list[last], list[other]) = (list[other], list[last]);
        }
    }

    public static T[] CopyArray<T>(T[] array) => [.. array];

    /// <summary>
    /// A null array counts as empty, and the result is a new array.
    /// </summary>
    public static T[] CopyAndAddToEnd<T>(T[]? array, T element) => [.. array ?? [], element];

    public static string ConvertToString<T>(IReadOnlyList<T> list) =>
        $"Length = {list.Count}\n" + string.Concat(list.Select((item, index) => $"{index}:\t{item}\n"));

    public static void Add(this HashSet<string> names, Enum value) => names.Add(value.ToString());

    public static void SetCurrentTimeToPref(string key)
    {
        // ToBinary packs the ticks together with the kind of time, and HasTimePassed unpacks them
        // with FromBinary. Changing one side alone makes stored times unreadable.
        Preferences.SetString(key, Game.Host.Now.ToBinary().ToString(CultureInfo.InvariantCulture));
        NextFrameCall.SavePrefs();
    }

    public static bool HasTimePassed(string key, int days, bool fallback) => HasTimePassed(key, TimeSpan.FromDays(days), fallback);

    /// <summary>
    /// Whether more than the span has gone by since the time under the key; <paramref name="fallback"/> when it holds no time.
    /// </summary>
    public static bool HasTimePassed(string key, TimeSpan span, bool fallback)
    {
        if (!long.TryParse(Preferences.GetString(key), CultureInfo.InvariantCulture, out var stored)) return fallback;

        // FromBinary rejects numbers that are no valid date, and adding the span can overflow the
        // date range. Both throw an ArgumentException or a subclass of it, so a damaged value ends
        // in the fallback.
        try
        {
            // The comparison is strict: with a span of one day, a time stored at noon has passed
            // only after noon the next day.
            return Game.Host.Now > DateTime.FromBinary(stored) + span;
        }
        catch (ArgumentException)
        {
            return fallback;
        }
    }

    /// <summary>The rate that covers the way in the given time; 0 for no time.</summary>
    public static float CalcMultiplier(float current, float target, float duration) =>
        duration == 0 ? 0 : MathF.Abs(target - current) / duration;

    /// <summary>
    /// The way is the straight distance: from (0, 0) to (3, 4) in 2 seconds gives 2.5.
    /// </summary>
    public static float CalcMultiplier(Vector2 current, Vector2 target, float duration) =>
        CalcMultiplier(0, Vector2.Distance(current, target), duration);

    /// <summary>Where the view's aspect lies between two bounds, from 0 at the narrower to 1 at the wider.</summary>
    public static float GetAspectDelta(float min_aspect, float max_aspect) =>
        Camera.Current is null ? 0 : Maths.Share(MathF.Min(min_aspect, max_aspect), MathF.Max(min_aspect, max_aspect), Camera.Aspect);

    /// <summary>Removes numeric character references.</summary>
    public static string UnencodeHtml(string text) => CharacterReference().Replace(text, "");

    /// <summary>
    /// Matches from "&amp;#" to the next semicolon, so "it&amp;#39;s" becomes "its"; named
    /// references such as "&amp;amp;" stay.
    /// </summary>
    [GeneratedRegex("&#[^;]*;", RegexOptions.NonBacktracking)]
    private static partial Regex CharacterReference();
}
