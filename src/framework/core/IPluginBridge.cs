namespace Tavix;

/// <summary>Calls static methods of the platform's plugin classes.</summary>
public interface IPluginBridge
{
    /// <summary>Throws when there is no such class or method.</summary>
    object? CallStatic(string className, string method, params object?[] arguments);
}
