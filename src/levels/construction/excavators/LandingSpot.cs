namespace Excavators;

/// <summary>Something that a clod can fall on: a load space, a vehicle's body or the ground. It sits beside its colliders.</summary>
public class LandingSpot : Component
{
    const float SpillDepth = 1.5f;

    /// <summary>Hears the clod, just before it is destroyed.</summary>
    public event Action<Node>? Landed;

    /// <summary>What a clod does on a vehicle's body.</summary>
    public static void Spill(Node clod)
    {
        Sfx.Play("Vusipaet zemly");
        Log.Info("NO!!!!!!");
        Earth.Scatter(clod.WorldPosition - new Vector2(0, SpillDepth));
    }

    public virtual void Receive(Node clod) => Landed?.Invoke(clod);
}
