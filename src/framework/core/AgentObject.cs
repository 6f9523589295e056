namespace Tavix;

/// <summary>A service component that comes up on the <see cref="ServiceContainer"/> at its first use.</summary>
public abstract class AgentObject<T> : Singleton<T> where T : AgentObject<T>, new()
{
    public static T? agent => Current;

    public static T CheckAgent() => agent ?? ServiceContainer.AddComponent<T>();

    /// <summary>Makes the agent from a template; false when there is no such template.</summary>
    public static bool CheckAgent(string path) => agent is not null || Copy(path, ServiceContainer.Instantiate);

    public static bool CheckUIAgent(string path, bool add_beginning) => agent is not null || CopyOntoCanvas(path, add_beginning);

    public static void Destroy(Node obj, float delay = 0)
    {
        if (obj == ServiceContainer.container) Log.Error("It is impossible to destroy a service container!");
        else if (delay > 0) obj.Destroy(delay);
        else obj.Destroy();
    }

    static bool CopyOntoCanvas(string path, bool first) => Copy(path, template => ServiceContainer.InstantiateUI(template, first));

    static bool Copy(string path, Func<Node, Node> place)
    {
        if (Stage.FromTemplate(path) is { } template) return place(template) is not null;

        Log.Warning($"{typeof(T).FullName}: there is no template at '{path}'.");
        return false;
    }
}
