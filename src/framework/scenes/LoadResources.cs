/*
 * Loads what a scene needs, one loadable after another, while driving the progress bar and a
 * message about the download. Run picks the next unfinished entry and leaves it to HandleLoadable,
 * which reports progress after each step. A failed entry doesn't stop the walk. At the end the
 * list that was passed in is emptied, so the caller's list is used up, failures included.
 */
namespace Tavix.SceneManagement;

/// <summary>One transition's walk through the waiting loadables. Each gets one try, and an equal share of the progress bar.</summary>
sealed class LoadResources(List<ILoadable> loadables)
{
    readonly string loading_message = Languages.GetLanguage() == Languages.Language.Russian
        ? " Пожалуйста, подождите, скачивается обновление."
        : " Please wait, the update is downloading.";

    /// <summary>
    /// A loadable that failed is still not done; without this set the search in Run would pick it
    /// again without end.
    /// </summary>
    readonly HashSet<ILoadable> tried = [];
    float load_percent, done_percent;
    ServiceMessage? service_mes;

    public IEnumerator Run()
    {
        SceneLoaderBase.LogMessage($"Load resources for scene count: {loadables.Count}");
        while (loadables.FindIndex(entry => !entry.isDone && !tried.Contains(entry)) is >= 0 and var index)
        {
            // The share that lies before this entry. For the second of four it is 0.25, and with
            // the entry half loaded the bar heads for 0.25 + 0.5 / 4 = 0.375.
            done_percent = (float)index / loadables.Count;
            tried.Add(loadables[index]);
            yield return HandleLoadable(loadables[index]);
        }

        yield return null;
        ShowBytes(null);
        loadables.Clear();
        SceneLoaderBase.LogMessage("Load resources for scene done!");
    }

    /// <summary>Steps the loadable's routines by hand, so that a failure is caught and progress reported between the steps.</summary>
    IEnumerator HandleLoadable(ILoadable loadable)
    {
        const string Prefix = SceneLoaderBase.LogTag + "Loadable";

        SceneLoaderBase.LogMessage($"Load resources for scene: {loadable.identifier}");
        // The innermost running routine is on top. A nested one is pushed and stepped until it
        // ends, and then the routine that yielded it goes on.
        var stack = new Stack<IEnumerator>(5);
        Utils.Try(() => stack.Push(loadable.GetEnumerator()), Prefix);
        while (stack.TryPeek(out var routine) && routine is not null)
        {
            var goesOn = false;
            // If the step throws, goesOn stays false and only this routine is popped; the one that
            // yielded it continues.
            Utils.Try(() => goesOn = routine.MoveNext(), Prefix);
            ReportProgress(loadable);
            if (!goesOn) stack.Pop();
            else if (routine.Current is IEnumerator nested) stack.Push(nested);
            else
            {
                yield return routine.Current;
                ShowBytes(loadable.GetProgressBytesString());
            }
        }

        yield return Wait.EndOfStep;
    }

    void ReportProgress(ILoadable loadable)
    {
        // The bar moves by at most Clock.Delta a call, so a jump in progress shows as a glide. It
        // also glides back if the loadable's progress falls.
        load_percent = Maths.MoveTowards(load_percent, done_percent + loadable.progress / Math.Max(1, loadables.Count), Clock.Delta);
        SceneLoaderBase.ChangeLoadProgress(load_percent);
    }

    void ShowBytes(string? bytes)
    {
        if (string.IsNullOrEmpty(bytes))
        {
            // Hide is static, so it is called only if this object has put a message up.
            if (service_mes is not null) ServiceMessage.Hide();
            service_mes = null;
            return;
        }

        service_mes ??= ServiceMessage.Show(loading_message, 0).SetPosition(TextAnchor.LowerCenter).SetAlligment(TextAnchor.UpperRight);
        service_mes.SetMessage(bytes + loading_message);
    }
}
