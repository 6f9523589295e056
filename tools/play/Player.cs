namespace Machines.Play;

/// <summary>
/// Lets bots play a run: one level, or the whole game. It throws <see cref="PlayFailure"/> unless the end is reached without a fault.
/// </summary>
/// <param name="mashSeconds">How long the screen is pounded before the bot starts; if at all, also in bursts between its moves.</param>
public sealed class Player(Run run, float mashSeconds = 0)
{
    const float SecondsPerLevel = 900;
    const float BurstChance = 0.04f, BurstSeconds = 1.5f;

    readonly Masher masher = new(run);

    /// <returns>The coins; 0 where the level has no result panel.</returns>
    public int Level(Bot bot, int? age)
    {
        run.Deadline = Clock.RealTime + mashSeconds + SecondsPerLevel;
        bot.Join(run).Enter(age);
        masher.Pound(mashSeconds, bot.IsFinished);
        return Finish(bot);
    }

    /// <summary>Plays on from wherever the level stands.</summary>
    public int Finish(Bot bot)
    {
        bot.Join(run);
        run.Deadline = Clock.RealTime + SecondsPerLevel;
        while (!bot.IsFinished()) Turn(bot);
        run.ThrowOnFaults();
        return run.Coins ?? 0;
    }

    /// <summary>Plays through the menu, the maps and the road until the given number of different levels have been scored.</summary>
    /// <returns>The coins of all of them.</returns>
    public int WholeGame(int age, int levels = 9)
    {
        var scores = new Dictionary<Scenes, int>();
        var guide = new TownBot(age, skipsTour: mashSeconds > 0, isScored: level => scores.ContainsKey(LastSceneOf(level)));
        var bots = Bot.All().Where(bot => bot.PlaysWholeGame).Append(guide).Select(bot => bot.Join(run)).ToList();
        run.Deadline = Clock.RealTime + (levels + 2) * (mashSeconds + SecondsPerLevel);
        for (var seen = Stage.Active; scores.Count < levels; seen = Stage.Active)
        {
            if (run.Coins is { } coins)
            {
                scores[run.Scene] = coins;
                run.Child.Think();
                run.Child.Tap(Stage.Find<ButtonGoToNextLevel>()!.Node);
                run.WaitUntil(() => run.Scene == Scenes.MapSkip);
                continue;
            }

            Turn(bots.Find(bot => bot.Plays.Contains(run.Scene)) ?? guide);
            if (seen != Stage.Active && !guide.Plays.Contains(run.Scene)) masher.Pound(mashSeconds, () => run.Coins is not null);
        }

        run.ThrowOnFaults();
        return scores.Values.Sum();

        Scenes LastSceneOf(Levels level) =>
            Bot.All().FirstOrDefault(bot => bot.Plays[0] == LevelInfo.Of(level).FirstScene)?.Plays[^1] ?? Scenes.None;
    }

    void Turn(Bot bot)
    {
        run.ThrowOnFaults();
        if (run.IsSettled && bot.Plays.Contains(run.Scene))
        {
            var bursts = mashSeconds > 0 && bot is not TownBot && run.Child.Whim.NextSingle() < BurstChance;
            if (bursts) masher.Pound(BurstSeconds, bot.IsFinished);
            else bot.Move();
        }

        run.Wait(0.1f);
    }
}
