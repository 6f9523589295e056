namespace Machines.Engine;

/// <summary>
/// The loading or closing of a scene. It reports itself nearly done one step before the scene changes,
/// so whoever relays its progress has done so by the time the new scene is created.
/// </summary>
public sealed class SceneOperation : Operation
{
    const float Ready = 0.9f;

    readonly Action work;

    internal SceneOperation(Action work) => this.work = work;

    /// <summary>While false, the scene is held back.</summary>
    public bool AllowActivation { get; set; } = true;

    /// <summary>Ends the operation without changing any scene.</summary>
    public void Cancel() => Finish();

    internal void Advance()
    {
        if (IsDone) return;

        if (Progress < Ready) Progress = Ready;
        else if (AllowActivation)
        {
            work();
            Finish();
        }
    }
}
