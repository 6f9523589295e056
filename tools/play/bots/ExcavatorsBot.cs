/*
 * Plays both excavator scenes, told apart by whether a part-two controller is there. In the first
 * it presses on the truck and drags it to where a tipping bucket will drop its ground; in the
 * second it taps the take and drop buttons. Only the second needs memory between moves, which it
 * keeps in the field for the last waiting truck.
 */
using Excavators;

namespace Machines.Play;

public sealed class ExcavatorsBot : Bot
{
    /// <summary>The truck that was already waiting at the last look: too late to start a drop for.</summary>
    ACarExcavators? seen;

    public override string Name => "excavators";

    public override Scenes[] Plays => [Scenes.Level_Excavators, Scenes.Level_ExcavatorsPartTwo];

    public override void Move()
    {
        if (LevelExcavatorsControllerPartTwo.Current is { } level) WorkButtons(level);
        else FollowFullBucket();
    }

    void FollowFullBucket()
    {
        // A bucket counts only while its Drop animation is short of ReleaseTime; at any other
        // moment the move ends without a touch.
        if (Stage.FindAll<ExcavatorController>().Find(IsTipping) is not { } excavator) return;

        var truck = Child.PixelOf(Stage.Find<CarbageTruckExcavatorsController>()!.Node["LoadSpace"]);
        Child.Press(Child.Aim(truck));
        // Only X comes from the excavator, so the finger stays about as high as where it pressed.
        Child.Slide(Child.Aim(truck with { X = Child.PixelOf(excavator.posGenerateGround).X }), 0.7f);
        // The result is ignored: after 2 s the truck is let go anyway, and the run doesn't fail.
        Run.TryWaitUntil(() => !IsTipping(excavator), within: 2);
        Run.Wait(1);
        Child.Release();

        static bool IsTipping(ExcavatorController excavator) =>
            excavator.animation is { Current.Name: "Drop", Time: < ExcavatorController.ReleaseTime };
    }

    void WorkButtons(LevelExcavatorsControllerPartTwo level)
    {
        var truck = level.GetCurrentCar()?.Find<GarbageTruckExcavatorsControllerPartTwo>() is { IsWaiting: true } waiting ? waiting : null;
        // A truck is in time only at the first look that finds it waiting, because the next line
        // remembers it even if no button was tapped. The tutorial's truck may be served at any
        // look. A look with no waiting truck clears the memory.
        var inTime = truck is GarbageTruckTutorial || truck is not null && truck != seen;
        seen = truck;

        if (level.IsBtnTakeActive() && !Phrases.IsSpeaking)
        {
            Child.Think();
            Child.Tap(level.btnTake.Node);
        }
        else if (level.IsBtnDropActive() && inTime)
        {
            Run.Wait(0.5f);
            Child.Tap(level.btnDrop.Node);
        }
    }
}
