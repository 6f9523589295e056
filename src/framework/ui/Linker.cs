// Names under which scenes and templates can carry framework components. They add nothing.
namespace Tavix.Linker;

public readonly struct LinkerWarning;

public sealed class Alignment : Tavix.Alignment
{
    public LinkerWarning lm;
}

public sealed class PointerClickHandler : Tavix.PointerClickHandler
{
    public LinkerWarning lm;
}

public sealed class ProjectSettingsContainer : TavixSettingsData;

public sealed class ServiceFade : Tavix.ServiceFade;

public sealed class ServiceMessage : Tavix.ServiceMessage;

public sealed class SmartAspectRatio : Tavix.SmartAspectRatio;
