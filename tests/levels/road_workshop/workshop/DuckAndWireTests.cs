/*
 * Plays the workshop's second and third games, freeing the duck from the fan and joining broken
 * wires. Each case writes the child's moves as a string of words, which the test performs one by
 * one at the given age before checking what the stage shows.
 */
using Workshop;
using static Machines.Tests.Repairs.Visit;

namespace Machines.Tests.Repairs;

public class DuckAndWireTests
{
    [Theory]
    [InlineData(2, "tap tap beside right tap tap")]
    [InlineData(5, "right left tap right right")]
    [InlineData(null, "right right right")]
    public void The_duck_is_freed_by_the_last_gesture_and_the_fan_starts(int? age, string gestures)
    {
        using var run = Begin(age, game: 1);
        var duck = Stage.Find<DuckController>()!;
        var beside = new Vector2(640, 680);
        foreach (var gesture in gestures.Split(' '))
        {
            // Checked before each gesture, so that nothing but the last can have freed it.
            Assert.False(duck.IsFree);
            if (gesture == "tap") run.Child.Tap(duck.Node);
            else if (gesture == "beside") run.Child.Tap(beside);
            else run.Child.Drag(beside, beside + new Vector2(gesture == "right" ? 200 : -200, 0), 0.3f);
        }

        run.Wait(1);
        Assert.Equal("rotate", Stage.Find("fan")!.Get<Animator>().Current.Name);
    }

    [Theory]
    [InlineData(5, "red0 red0", "")]
    [InlineData(5, "red0 blue0 red1", "")]
    [InlineData(5, "red0 red1 blue0 yellow1 blue0 blue1", "red blue")]
    [InlineData(2, "yellow1 yellow0", "yellow")]
    [InlineData(null, "blue0", "blue")]
    public void Wires_are_joined_by_pairs_at_five_and_otherwise_by_one_tap(int? age, string taps, string whole)
    {
        using var run = Begin(age, game: 2);
        var ends = Stage.FindAll<WireBrokenController>().ToLookup(end => end.GetColour(), end => Child.PixelOf(end.Node));
        // "red0" is split into the colour "red" and the index 0 among that colour's ends, in the
        // order they were found.
        foreach (var tap in taps.Split(' ')) run.Child.Tap(ends[tap[..^1]].ElementAt(tap[^1] - '0'));

        var shown = Stage.FindAll<WireWholeController>().Where(wire => wire.Node.Visible).Select(wire => wire.Node.Name.Split('_')[1]);
        Assert.Equal(whole, string.Join(' ', shown));
    }
}
