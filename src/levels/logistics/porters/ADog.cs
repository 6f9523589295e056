namespace Porter;

/// <summary>A link of the chain: Dorvin or a dog. Its collider is on only while there is something to do with it.</summary>
public abstract class ADog : Component
{
    Collider coll = null!;
    Lips lips = null!;

    public bool IsTouchable => coll.Enabled;

    protected static LevelPortersController Level => LevelPortersController.Instance;

    protected Animator anim { get; set; } = null!;

    /// <summary>Whether the phrase that is heard is this character's.</summary>
    protected abstract bool IsSpeaking { get; }

    public virtual void Talk(float delay) { }

    public virtual void Yooho() { }

    public virtual void BrokeUpBox() { }

    public void EnabledDisabledCollider(bool enable) => coll.Enabled = enable;

    public void ChangeLayer(int layer) => Node.Order = layer;

    public Node? GetParent() => Node.Parent;

    /// <summary>Keeps its place in the world.</summary>
    public void SetParent(Node parent) => Node.SetParent(parent);

    /// <summary>Within its parent.</summary>
    public void SetPosition(float x, float y) => Node.At(x, y);

    /// <summary>Turns to face the other way.</summary>
    public void Rotate() => Node.Scale *= new Vector2(-1, 1);

    protected override void OnCreate() => (coll, anim, lips) = (Node.Get<Collider>(), Node.Get<Animator>(), Node.GetInChildren<Lips>());

    protected override void OnUpdate() => lips.Enabled = IsSpeaking;

    /// <summary>Turns about, and throws the box to the next in the chain.</summary>
    protected void PassBox()
    {
        EnabledDisabledCollider(false);
        Rotate();
        Sfx.Play("Zvyk zaleta");
        anim.SetTrigger("DropBox");
        Level.RotateDog(this);
    }
}
