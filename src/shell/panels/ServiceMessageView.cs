namespace Machines.Shell;

/// <summary>The template of the framework's line of text.</summary>
public static class ServiceMessageView
{
    public static Node Build() => new(ServiceMessage.Template)
    {
        new Frame(18.4f, 0.9f),
        new Label("", 0.5f) { Color = Color.White, Outline = 0.05f, OutlineColor = Palette.Ink, BestFit = true },
        new Tavix.Linker.ServiceMessage(),
    };
}
