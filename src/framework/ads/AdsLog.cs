/*
 * Tags messages of the ads code for the engine's log, which needs an alias here because this class
 * has a Log method itself.
 */
using EngineLog = Machines.Engine.Log;

namespace Tavix.ADS;

static class AdsLog
{
    const string Tag = "Ads ► ";

    /// <summary>Written only in the provider's debug mode.</summary>
    public static void Log(string message)
    {
        if (AdsManager.Provider.Settings.DebugMode) EngineLog.Info(Tag + message);
    }

    public static void LogWarning(string message) => EngineLog.Warning(Tag + message);

    public static void LogError(string message) => EngineLog.Error(Tag + message);
}
