namespace Machines.Kit;

/// <summary>Stops and restarts game time with a button. Time runs again when it goes away, so the next scene is never frozen.</summary>
public sealed class PauseGame(Button _pauseButton) : Component
{
    public bool isPause { get; private set; }

    public void PlayAndPause() => Clock.Scale = (isPause = !isPause) ? 0 : 1;

    protected override void OnEnable() => _pauseButton.Clicked += PlayAndPause;

    protected override void OnDisable()
    {
        _pauseButton.Clicked -= PlayAndPause;
        if (isPause) PlayAndPause();
    }
}
