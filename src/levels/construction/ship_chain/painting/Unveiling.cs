namespace LevelParting;

/// <summary>Dresses the ship with flags as the sprayed hull fades from the finished one.</summary>
/// <param name="finery">Switched off until then.</param>
public sealed class Unveiling(PaintingTexture hull, Node finery, Animator dorvin) : Component
{
    protected override void OnUpdate()
    {
        if (!hull._finishPaint) return;

        finery.Faded(0).Active = true;
        finery.Fade(1, 0.5f);
        dorvin.SetTrigger("Cheer");
        Enabled = false;
    }
}
