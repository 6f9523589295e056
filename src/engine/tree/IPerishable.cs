using System.Diagnostics.CodeAnalysis;

namespace Machines.Engine;

/// <summary>Something that can be destroyed while references to it live on.</summary>
public interface IPerishable
{
    bool IsDestroyed { get; }
}

public static class Perishable
{
    /// <summary>False for null and for what has been destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IPerishable? thing) => thing is { IsDestroyed: false };
}
