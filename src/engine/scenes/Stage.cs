namespace Machines.Engine;

public enum LoadMode
{
    /// <summary>The new scene replaces all open ones.</summary>
    Single,
    Additive,
}

/// <summary>The open scenes: loading them, and finding things in them. Searches see active nodes only.</summary>
public static class Stage
{
    /// <summary>Raised once the new scene's components have been created, before they start.</summary>
    public static readonly Signal<(string From, string To)> ActiveChanged = new();

    static readonly PerRun<State> state = new(() => new());

    public static Scene Active => state.Value.Active;

    /// <summary>Holds the nodes that outlive scene changes.</summary>
    public static Scene Persistent => state.Value.Persistent;

    public static IReadOnlyList<Scene> OpenScenes => state.Value.Open;

    /// <summary>Adds a node to the top of the active scene.</summary>
    public static Node Add(Node node) => Active.Root.Add(node);

    /// <summary>A fresh copy of a registered template, not yet in any scene; null when there is none of that name.</summary>
    public static Node? FromTemplate(string name) => Game.Setup.Templates.GetValueOrDefault(name)?.Invoke();

    public static Node? Find(string name) => ActiveNodes().FirstOrDefault(node => node.Name == name);

    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static List<T> FindAll<T>() where T : class => [.. ActiveNodes().SelectMany(node => node.Components).OfType<T>()];

    public static Node? FindTagged(string tag) => ActiveNodes().FirstOrDefault(node => node.Tag == tag);

    public static List<Node> FindAllTagged(string tag) => [.. ActiveNodes().Where(node => node.Tag == tag)];

    public static bool CanLoad(string name) => Game.Setup.Scenes.ContainsKey(name);

    /// <summary>Starts loading a scene; null when the game has none of that name.</summary>
    public static SceneOperation? Load(string name, LoadMode mode = LoadMode.Single) =>
        CanLoad(name) ? Begin(() => Open(name, mode)) : null;

    /// <summary>Starts closing a scene; null when it is not open, or is the only one.</summary>
    public static SceneOperation? Unload(string name) =>
        OpenScenes.Count > 1 && state.Value.Open.Find(open => open.Name == name) is { } scene ? Begin(() => Close(scene)) : null;

    /// <summary>Opens an empty scene beside the others.</summary>
    public static Scene CreateEmpty(string name)
    {
        state.Value.Open.Add(new(name));
        return OpenScenes[^1];
    }

    internal static void Open(string name, LoadMode mode)
    {
        var now = state.Value;
        var previous = now.Active.Name;
        if (mode == LoadMode.Single)
        {
            foreach (var old in now.Open.ToArray()) End(old);
            now.Open.Clear();
        }

        var scene = CreateEmpty(name);
        if (mode == LoadMode.Single) now.Active = scene;
        Log.Guard(() => scene.Root.Add(Game.Setup.Scenes[name]()));
        if (mode == LoadMode.Single) Log.Guard(() => ActiveChanged.Raise((previous, name)));
    }

    internal static void AdvanceLoads()
    {
        var operations = state.Value.Operations;
        for (var i = 0; i < operations.Count; i++) operations[i].Advance();
        operations.RemoveAll(static operation => operation.IsDone);
    }

    static void Close(Scene scene)
    {
        var now = state.Value;
        if (now.Open.Count < 2 || !now.Open.Remove(scene)) return;

        End(scene);
        if (now.Active != scene) return;

        now.Active = now.Open[^1];
        Log.Guard(() => ActiveChanged.Raise((scene.Name, now.Active.Name)));
    }

    static void End(Scene scene)
    {
        scene.Root.DestroyNow();
        Log.Tally($"'{scene.Name}' closed");
    }

    static SceneOperation Begin(Action work)
    {
        state.Value.Operations.Add(new(work));
        return state.Value.Operations[^1];
    }

    static IEnumerable<Node> ActiveNodes() =>
        OpenScenes.Append(Persistent).SelectMany(scene => scene.Root.Subtree()).Where(node => node.IsActiveInTree);

    sealed class State
    {
        public readonly Scene Persistent = new("Persistent");
        public readonly List<Scene> Open = [];
        public readonly List<SceneOperation> Operations = [];
        public Scene Active = new("");
    }
}
