/*
 * Taps its way through the menu, map and garage, choosing one node per move by the current scene.
 */
namespace Machines.Play;

/// <summary>Finds the way from the menu to the next level that has not been scored.</summary>
sealed class TownBot(int age, bool skipsTour, Func<Levels, bool> isScored) : Bot
{
    public override string Name => "town";

    public override Scenes[] Plays => [Scenes.MainMenu, Scenes.Map, Scenes.MapSkip, Scenes.Garage];

    public override void Move()
    {
        // MinBy puts false before true, so an unscored level comes first, and a scored one is
        // taken only when no other icon can be tapped.
        var target = Run.Scene switch
        {
            Scenes.MainMenu => Stage.Find($"PlayButton{age}"),
            Scenes.Garage => Stage.Find("Home"),
            Scenes.Map when skipsTour => Stage.Find("Skip"),
            _ => Stage.FindAll<IconController>().Where(icon => icon.CanTap).MinBy(icon => isScored(icon.Level))?.Node,
        };
        if (target is null) return;

        Run.Wait(2);
        // The target was chosen before the pause of 2 s, so it may have been hidden or a scene
        // change may have begun.
        if (target.IsActiveInTree && Run.IsSettled) Child.Tap(target);
    }
}
