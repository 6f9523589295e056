/*
 * Keeps the list of resources that wait for the next dark screen. LoadResourcesAction hands that
 * same list, not a copy, to the routine that loads it, so entries added or removed later change
 * what the routine sees.
 */
namespace Tavix.SceneManagement;

public partial class SceneLoaderBase
{
    /// <summary>Has the next transition load a resource while the screen is dark.</summary>
    public static void AddLoadable(ILoadable? loadable)
    {
        if (loadable is { isDone: false }) state.loaddable_list.Add(loadable);
    }

    public static void RemoveLoadable(ILoadable? loadable)
    {
        if (loadable is { isDone: false }) RemoveLoadable(loadable.identifier);
    }

    public static void RemoveLoadable(string? identifier)
    {
        if (string.IsNullOrEmpty(identifier)) return;

        // FindAll returns a new list, which lets the loop remove from the original. Several
        // entries can match, because AddLoadable does not look for duplicates.
        foreach (var loadable in state.loaddable_list.FindAll(entry => entry.identifier == identifier))
        {
            Utils.Try(loadable.Dispose, LogTag + "Loadable");
            state.loaddable_list.Remove(loadable);
        }
    }

    public static T? FindLoadable<T>() where T : class => state.loaddable_list.OfType<T>().FirstOrDefault();

    public static bool IsResourcesAreWaiting()
    {
        // Finished entries are dropped only together, once none is pending; until then they stay
        // beside the unfinished ones.
        if (state.loaddable_list.TrueForAll(static entry => entry.isDone)) state.loaddable_list.Clear();
        return state.loaddable_list.Count > 0;
    }

    /// <summary>The routine that loads what is waiting; null when nothing is.</summary>
    public static IEnumerator? LoadResourcesAction()
    {
        if (IsResourcesAreWaiting()) return new LoadResources(state.loaddable_list).Run();

        LogMessage("Not found waiting respurces for target scene");
        return null;
    }
}
