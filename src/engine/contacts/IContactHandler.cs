namespace Machines.Engine;

/// <summary>A component that hears when a collider on its node begins or ceases to overlap another, however either was moved.</summary>
public interface IContactHandler
{
    void OnContactEnter(Collider other) { }

    /// <summary>Also when the other was switched off or destroyed.</summary>
    void OnContactExit(Collider other) { }
}
