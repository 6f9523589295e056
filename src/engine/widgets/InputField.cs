namespace Machines.Engine;

/// <summary>A line of text to type into. A click gives it the keys; Return, or a click on another field, takes them away.</summary>
public sealed class InputField(Label label) : Control
{
    static readonly PerRun<InputField?> focused = new();

    /// <summary>Whether the host should deliver typed text.</summary>
    public static bool AnyHasFocus => focused.Value is { IsRunning: true };

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    protected override void OnClick() => focused.Value = this;

    protected internal override void OnUpdate()
    {
        if (focused.Value != this) return;

        Text += Keyboard.Typed;
        if (Keyboard.WasPressed(KeyCode.Backspace) && Text != "") Text = Text[..^1];
        if (Keyboard.WasPressed(KeyCode.Return)) focused.Value = null;
    }
}
