namespace Excavators;

/// <summary>A passing dump truck. Every clod in its bed counts, whether it waits or drives.</summary>
public class GarbageTruckExcavatorsControllerPartTwo : ACarExcavators
{
    /// <summary>The scale of its load's picture.</summary>
    public const float FullLoad = 3;

    public static readonly Signal GroundInGarbage = new();

    protected override void OnCreate()
    {
        base.OnCreate();
        var loadSpace = Node["LoadSpace"];
        loadSpace.Get<LandingSpot>().Landed += _ =>
        {
            Sfx.Play("Vusipaet zemly");
            Log.Info("YES!!!!!!!");
            loadSpace.Get<Particles>().Play();
            OnLoaded();
        };
    }

    protected virtual void OnLoaded()
    {
        Node["Cargo"].ScaleTo(FullLoad, 0.2f);
        GroundInGarbage.Raise();
    }
}
