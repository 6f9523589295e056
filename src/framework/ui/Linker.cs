// Names under which scenes and templates can carry framework components. They add nothing.
namespace Tavix.Linker;

/// <summary>
/// Holds no data; it is just the type of the lm fields below.
/// </summary>
public readonly struct LinkerWarning;

/// <summary>
/// The base needs its namespace: a bare Alignment would mean this class itself, and a class can't
/// be its own base. The same goes for the other classes here that share their base's name.
/// </summary>
public sealed class Alignment : Tavix.Alignment
{
    public LinkerWarning lm;
}

public sealed class CanvasBlocker : Tavix.CanvasBlocker
{
    public LinkerWarning lm;
}

public sealed class DialoguePanel : Tavix.DialoguePanel
{
    public LinkerWarning lm;
}

public sealed class EditorTavixSettingsData : Tavix.EditorTavixSettingsData;

public sealed class LanguageTextKey : Localization.LanguageTextKey
{
    public LinkerWarning lm;
}

public sealed class PausePanel : Tavix.PausePanel
{
    public LinkerWarning lm;
}

public sealed class PointerClickHandler : Tavix.PointerClickHandler
{
    public LinkerWarning lm;
}

public sealed class ProjectSettingsContainer : TavixSettingsData;

public sealed class QuitMenu : Tavix.QuitMenu
{
    public LinkerWarning lm;
}

public sealed class ServiceFade : Tavix.ServiceFade;

public sealed class ServiceMessage : Tavix.ServiceMessage;

/// <summary>
/// A bare DialoguePanel would mean the sealed one above, which can't be inherited, so the base is
/// named in full.
/// </summary>
public sealed class SettingsPanel : Tavix.DialoguePanel
{
    public LinkerWarning lm;
}

public sealed class SlidingPanel : Localization.SlidingPanel
{
    public LinkerWarning lm;
}

public sealed class SmartAspectRatio : Tavix.SmartAspectRatio;

public sealed class WarningPanel : Tavix.WarningPanel;
