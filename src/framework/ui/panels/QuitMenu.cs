namespace Tavix;

/// <summary>Asks whether to quit when Escape is pressed. A second press, or the end of the scene, takes the question away.</summary>
public class QuitMenu : Component
{
    WarningPanel? panel;

    public string localizationKey { get; init; } = "quit_dialogue";

    public string defaultMessage { get; init; } = "Do you want to quit ?";

    /// <summary>Lets the scene change the look of the question once it is made.</summary>
    public Action<WarningPanel>? Dress { get; init; }

    public void ShowQuitDialogue(KeyCode key)
    {
        if (key == KeyCode.Escape) ShowQuitDialogue();
    }

    public void ShowQuitDialogue()
    {
        if (panel.Exists())
        {
            HideDialogue();
            return;
        }

        panel = WarningPanel
            .Show(LocalizationManager.GetString(localizationKey, defaultMessage), layer_above_fade: false, isOrderedView: true)
            .OnAccept(Game.Host.Quit, close: false)
            .OnCancel(null, close: true)
            .OnFadeClick(null, close: true);
        Dress?.Invoke(panel);
    }

    public void HideDialogue()
    {
        panel?.HideMessage();
        panel = null;
    }

    protected override void OnEnable() => KeyListener.AddKey(KeyCode.Escape, ShowQuitDialogue);

    protected override void OnDisable()
    {
        KeyListener.OnKeyPressed -= ShowQuitDialogue;
        HideDialogue();
    }
}
