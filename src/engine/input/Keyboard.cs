namespace Machines.Engine;

public enum KeyCode
{
    None = 0,
    Backspace = 8,
    Return = 13,

    /// <summary>Also a phone's back key.</summary>
    Escape = 27,
    F11 = 292,
    F12 = 293,
}

/// <summary>The keys and letters of the present step.</summary>
public static class Keyboard
{
    static readonly PerRun<List<KeyCode>> pressed = new(() => []);
    static readonly PerRun<string> typed = new(() => "");

    /// <summary>The letters typed during this step.</summary>
    public static string Typed => typed.Value;

    /// <summary>Whether the key went down in this step.</summary>
    public static bool WasPressed(KeyCode key) => pressed.Value.Contains(key);

    internal static void Read(InputQueue input)
    {
        pressed.Value.Clear();
        pressed.Value.AddRange(input.Keys);
        input.Keys.Clear();
        (typed.Value, input.Typed) = (input.Typed, "");
    }
}
