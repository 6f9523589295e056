namespace Tavix.Utility;

/// <summary>Holds the tweens still while the game is paused.</summary>
public static class TweenInit
{
    static readonly PerRun<List<Tween>> paused_tweens = new(() => []);

    public static void InitDefault()
    {
        AwakeStatic.Done(typeof(TweenInit));
        PauseManager.OnPause += OnPause;
    }

    /// <summary>Resuming plays only what this pause stopped, never a tween that the game had paused itself.</summary>
    public static void OnPause(bool paused)
    {
        if (paused) paused_tweens.Value.AddRange(Tweens.PauseAll());
        else
        {
            paused_tweens.Value.ForEach(static tween => tween.Play());
            paused_tweens.Value.Clear();
        }
    }
}
