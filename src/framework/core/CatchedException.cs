namespace Tavix;

/// <summary>The form in which the framework logs a failure that it has caught.</summary>
public sealed class CatchedException(string prefix, Exception e) : Exception($"{prefix} {e.GetType().Name} - {e.Message}")
{
    public override string StackTrace => e.StackTrace?.Replace(" (at <00000000000000000000000000000000>:0)", "") + "\n^^^";

    public override string? Source => e.Source;
}
