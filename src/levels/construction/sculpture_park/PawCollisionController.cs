namespace Sculpture;

/// <summary>Stops the paw at the ends of its travel, and switches off the arrow that points that way.</summary>
public sealed class PawCollisionController(Node leftBorder, Node rightBorder) : Component, IContactHandler
{
    public void OnContactEnter(Collider other) => StopAt(other.Node);

    // After a very short press the other way the paw still touches its border, so no new contact would stop it.
    protected override void OnLateUpdate()
    {
        if ((Node.X < leftBorder.X ? leftBorder : Node.X > rightBorder.X ? rightBorder : null) is not { } passed) return;

        Node.X = passed.X;
        StopAt(passed);
    }

    void StopAt(Node obstacle)
    {
        SC_MainScript.Inst.PawStop();
        if (obstacle == leftBorder) SC_MainScript.Inst.EnableDisableBtnLeft(false);
        else if (obstacle == rightBorder) SC_MainScript.Inst.EnableDisableBtnRight(false);
    }
}
