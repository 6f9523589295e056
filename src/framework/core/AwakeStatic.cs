namespace Tavix;

/// <summary>The switch that every start hook asks first.</summary>
public static class AwakeStatic
{
    static readonly PerRun<bool> on = new(() => true);

    public static ref bool enabled => ref on.Value;

    /// <summary>Ends the calling hook when static start-up is off.</summary>
    public static void Done(Type target)
    {
        if (!enabled) throw new SkipAwakeStatic();
    }

    public sealed class SkipAwakeStatic : OperationCanceledException
    {
        public override string Message => "by Tavix Settings.";

        public override string StackTrace => "";

        public override string Source => "";
    }
}
