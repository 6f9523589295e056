namespace Excavators;

/// <summary>Drives the length of the road, and pushes away the heap that it meets.</summary>
/// <param name="particle">The earth and the dust before the blade.</param>
public sealed class BuldoserControler(Node particle) : Component, IContactHandler
{
    const float Seconds = 10;

    public static readonly Signal MoveFinished = new();

    void IContactHandler.OnContactEnter(Collider other)
    {
        if (other.Node.Tag != Earth.HeapTag) return;

        Sfx.Loop("Zemlya2");
        other.Node.Destroy();
        particle.Active = true;
    }

    protected override void OnStart() => Node.MoveX(RoadPoints.XOf(RoadPoints.Exit), Seconds).SetEase(Ease.Linear).OnComplete(() =>
    {
        particle.Active = false;
        MoveFinished.Raise();
        Node.Destroy();
    });
}
