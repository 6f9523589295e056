namespace Porter;

/// <summary>The boxes on the truck, which are its node's children. The truck bounces the top one into Dorvin's paws.</summary>
/// <param name="paws">Where he catches it, in the world.</param>
sealed class Cargo(Vector2 paws) : Component
{
    public const float TossSeconds = 0.65f;

    protected override void OnEnable() => Listen(Dorvin.reachesForBox, () => StartRoutine(Toss(Node.Children[^1])));

    IEnumerator Toss(Node box)
    {
        var from = box.WorldPosition;
        Node.FindInParents<Animator>()?.SetTrigger("Toss");
        Stage.Add(box.At(from).Ordered(Orders.Flying));
        box.Scaled(box.Scale.X * PortersScene.TruckScale).ScaleTo(Throw.Scale, TossSeconds);
        for (var time = 0f; time < TossSeconds + Throw.Overlap; time += Clock.Delta)
        {
            box.Position = Throw.Arc(from, paws, Maths.Share(0, TossSeconds, time));
            yield return null;
        }

        box.Destroy();
    }
}
