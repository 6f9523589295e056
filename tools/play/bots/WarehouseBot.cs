using Warehouse;

namespace Machines.Play;

/// <summary>Touches what the hinting hand would point at, so it also proves that the hints lead to the end.</summary>
public sealed class WarehouseBot : Bot
{
    public override string Name => "warehouse";

    public override Scenes[] Plays =>
        [Scenes.SC0_INTRO_LIST, Scenes.SC2_LV1_STORAGE_ROWS, Scenes.SC1_LV2_STORAGE_LOADER, Scenes.SC3_FINISH_LIST];

    static Node? Target => Stage.Find<NextStepHint>()?.Target;

    public override void Move()
    {
        if (Target is null) return;

        Child.Think();
        if (Target is not { } target) return;

        if (target.Name is "left" or "right") Child.Hold(target, until: () => Target != target);
        else Child.Tap(target);
    }
}
