/*
 * Strings phrases into timed chains, in which a step can wait for the seconds that saying a phrase
 * returns. Chains started through Speak replace the one before, so a verdict on goods cuts off
 * explanations still to come. NextScene and PhasesWin change the scene only once the closing
 * phrase has had its time.
 */
namespace Warehouse;

// What is said at the shelf, and the ways out of the scene, which wait for their phrases.
public sealed partial class LoaderMainScript
{
    /// <summary>Seconds of silence between two explanations.</summary>
    const float Breath = 0.5f;

    static readonly string[] Praise = ["p-6", "p-7", "p-8", "p-20", "p-21"];
    static readonly string[] Refusals = ["p-16", "p-17", "p-18", "p-19"];
    static readonly string[] Wins = ["p-26", "p-27", "p-28"];

    Sequence? speech;

    /// <summary>A new chain of phrases, in place of what was still to be said.</summary>
    Sequence Speak()
    {
        speech?.Kill();
        return speech = Sequence().SetRealTime();
    }

    void Explain()
    {
        if (WarehouseAge.IsTwo) Phrases.SayAnew("p-15");
        else Speak().Wait(() => Explain("p-22", OnHorizontalArrowExplain, Breath)).Call(() => Explain("p-134", OnVerticalArrowExplain, 0));
    }

    static float Explain(string phrase, Action<float>? hint, float pause)
    {
        var seconds = Phrases.SayAnew(phrase) + pause;
        hint?.Invoke(seconds);
        return seconds;
    }

    void PhasesYesGoods(float time)
    {
        var phrases = Speak().Wait(time).Wait(() => Phrases.SayAnew(Chance.Pick(Praise))).Wait(() => Phrases.SayAnew("p-23"));
        // With a time of 1 the trip starts after 3 seconds, 0.7 after Judge lights the truck's
        // ring at 2.3. It has its own sequence, so killing the speech doesn't cancel it.
        if (WarehouseAge.IsTwo) Sequence().Wait(time + 2).Call(MoveToCar);
        else ChoisePhraseToTrack(phrases);
    }

    static void ChoisePhraseToTrack(Sequence phrases) =>
        phrases.Wait(() => Phrases.SayAnew("p-135") + Breath).Call(() => Phrases.SayAnew("p-134"));

    void PhasesNoGoods(float time) => Speak().Wait(time).Call(() => Phrases.SayAnew(Chance.Pick(Refusals)));

    void NextScene(float time) => Speak().Wait(time).Call(() =>
    {
        foreach (var (entry, taken) in Order.saveList.Index()) Log.Info($"save list[{entry}] = {taken}");
        // A 0 is an entry not yet ticked, whatever its row. The list is kept for the next shelf
        // and cleared only on a win.
        if (Order.saveList.Contains(0)) After(Phrases.SayAnew("p-25"), () => SceneLoader.SwitchToScene(target1));
        else PhasesWin();
    });

    void PhasesWin()
    {
        set.Dorvin.SetTrigger("Cheer");
        After(Phrases.SayAnew(Chance.Pick(Wins)), () =>
        {
            Order.ClearSaveListAndButtonArray();
            SceneLoader.SwitchToScene(target2);
        });
    }
}
