namespace Workshop;

/// <summary>The fan, which starts to turn as soon as what jammed it has left.</summary>
public sealed class VentilatorController(Animator anim) : Component, IContactHandler
{
    void IContactHandler.OnContactExit(Collider other) => anim.SetTrigger("rotate");
}
