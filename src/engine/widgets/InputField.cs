namespace Machines.Engine;

/// <summary>A line of text to type into. A click gives it the keys; Return, or a click on another field, takes them away.</summary>
public sealed class InputField(Label label) : Control
{
    static readonly PerRun<InputField?> focused = new();

    /// <summary>Raised with the text when Return is pressed.</summary>
    public event Action<string>? EditEnded;

    /// <summary>Whether the host should deliver typed text.</summary>
    public static bool AnyHasFocus => focused.Value is { IsRunning: true };

    /// <summary>Takes digits only, and shows stars in their place.</summary>
    public bool IsCode { get; set; }

    public string Text
    {
        get;
        set
        {
            field = IsCode ? string.Concat(value.Where(char.IsAsciiDigit)) : value;
            label.Text = IsCode ? new('*', field.Length) : field;
        }
    } = label.Text;

    public void Focus() => focused.Value = this;

    protected override void OnClick() => Focus();

    protected internal override void OnUpdate()
    {
        if (focused.Value != this) return;

        if (Keyboard.Typed != "") Text += Keyboard.Typed;
        if (Keyboard.WasPressed(KeyCode.Backspace) && Text != "") Text = Text[..^1];
        if (!Keyboard.WasPressed(KeyCode.Return)) return;

        focused.Value = null;
        EditEnded?.Invoke(Text);
    }
}
