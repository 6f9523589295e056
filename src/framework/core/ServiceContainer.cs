/*
 * Keeps two nodes per run, a persistent container and a canvas inside it, and adds components and
 * interface nodes to them. The canvas factory reads the container, so asking for the canvas brings
 * up both.
 */
namespace Tavix;

/// <summary>The persistent node that carries the framework's agents and their overlay canvas.</summary>
public static class ServiceContainer
{
    const int CanvasOrder = 32766;

    static readonly PerRun<Node> node = new(() => Stage.Persistent.Root.Add(new Node("ServiceContainer") { new Node("EventSystem") }));
    static readonly PerRun<Node> canvas = new(() =>
        container.Add(CanvasConstructor.CreateCanvas("ServiceCanvas", CanvasOrder).Node));

    public static Node container => node.Value;

    public static Node canvas_container => canvas.Value;

    /// <summary>
    /// The value is discarded because reading it is what runs the factory.
    /// </summary>
    public static void CheckContainer() => _ = container;

    public static void CheckCanvas() => _ = canvas_container;

    public static M AddComponent<M>() where M : Component, new() => container.Add(new M());

    public static Node Instantiate(Node template) => container.Add(template);

    /// <param name="add_beginning">Puts it below everything else on the canvas.</param>
    public static Node InstantiateUI(Node template, bool add_beginning)
    {
        canvas_container.Add(template);
        // The index is a place among siblings, so the node must have its parent first.
        if (add_beginning) template.SiblingIndex = 0;
        return template;
    }
}
