namespace Tavix;

public static class ConstSettings
{
    public static string AppVersion => typeof(ConstSettings).Assembly.GetName().Version!.ToString(3);

    public static uint GetVersionNumber() => GetVersionNumber(AppVersion);

    /// <summary>The digits of a version as one number: 1.10.2 is 1102. Without such a number it is 1.</summary>
    public static uint GetVersionNumber(string? version_str) =>
        uint.TryParse(string.Concat((version_str ?? "").Where(char.IsAsciiDigit)), out var number) ? number : 1;
}
