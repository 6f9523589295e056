namespace Tavix.Audio;

/// <summary>A click and a short buzz, also while the game is paused.</summary>
public sealed class ButtonClickSound : Component, IPressHandler
{
    const long BuzzMilliseconds = 20;

    void IPressHandler.OnPointerClick()
    {
        AudioControllerBase.Play(TavixSettings.settings.click_btn_sound).IgnorePause().Start();
        Vibration.Vibrate(BuzzMilliseconds);
    }
}
