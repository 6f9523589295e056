namespace Machines.Tests;

/// <summary>What holds for every level that has a bot.</summary>
public class EveryLevelTests
{
    public static MatrixTheoryData<string, int, int> Plays => new([.. Bot.All().Select(bot => bot.Name)], [2, 5], [1, 2, 3]);

    [Theory, MemberData(nameof(Plays))]
    public void A_child_reaches_the_end(string level, int age, int seed) => Play(level, age, seed, mashSeconds: 0);

    [Theory, MemberData(nameof(Plays))]
    public void A_child_reaches_the_end_after_a_minute_of_mashing(string level, int age, int seed) => Play(level, age, seed, mashSeconds: 60);

    /// <summary>The player throws unless the end is reached with no exception and nothing missing.</summary>
    static void Play(string level, int age, int seed, float mashSeconds)
    {
        using var run = new Run(new() { Seed = seed, LanguageName = seed == 3 ? "Russian" : "English" });
        new Player(run, mashSeconds).Level(Bot.Named(level), age);
    }
}
