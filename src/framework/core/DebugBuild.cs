using System.Diagnostics;

namespace Tavix.Utility;

/// <summary>Log lines that only a debug build writes.</summary>
public static class DebugBuild
{
    [Conditional("DEBUG")]
    public static void Info(string message) => Log.Info(message);

    [Conditional("DEBUG")]
    public static void Error(string message) => Log.Error(message);
}
