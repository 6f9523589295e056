namespace Tavix;

/// <summary>Opens an address when clicked: its own, or else the settings' home page.</summary>
public sealed class OpenURL(string? URL = null) : PointerClickBase
{
    /// <summary>Opens absolute https and store links only, so that no address can start a program or open a local file.</summary>
    public static bool Open(string? address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var link) && link.Scheme is "https" or "market" or "itms-apps")
        {
            Game.Host.OpenLink(link);
            return true;
        }

        if (!string.IsNullOrEmpty(address)) Log.Error($"Refused to open '{address}': it is not an https or store link.");
        return false;
    }

    protected override void Click() => Open(URL ?? TavixSettings.settings.home_page_url);
}
