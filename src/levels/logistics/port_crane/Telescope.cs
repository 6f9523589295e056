namespace PortCrane;

/// <summary>Slides a boom's sections out along its x, so that at any tilt its head is straight above the paw.</summary>
/// <param name="sections">From the thickest; each has its origin at its outer end.</param>
/// <param name="sleeve">The length of the part that they slide out of.</param>
sealed class Telescope(Node paw, IReadOnlyList<Node> sections, float sleeve) : Component
{
    protected override void OnLateUpdate()
    {
        var tilt = Node.WorldRotation;
        var length = (paw.WorldX - Node.WorldX) / Maths.Direction(tilt).X;
        for (var i = 0; i < sections.Count; i++) sections[i].X = float.Lerp(sleeve, length, (i + 1f) / sections.Count);
    }
}
