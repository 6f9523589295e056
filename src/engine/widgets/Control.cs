namespace Machines.Engine;

/// <summary>A widget that is worked by pressing its node's collider. It sinks a little while it is held.</summary>
public abstract class Control : Component, IPressHandler
{
    const float SunkScale = 0.9f;

    /// <summary>Scale a second, in real time, so that buttons answer during a pause too.</summary>
    const float SinkSpeed = 2;

    bool held;
    float depth = 1;

    public bool Interactable { get; set; } = true;

    /// <summary>The part that sinks: by default the first child, so that the touch area keeps its size. Null for none.</summary>
    public Node? Face { get; set; }

    /// <summary>Whether it sinks at all.</summary>
    public bool Sinks { get; init; } = true;

    void IPressHandler.OnPointerDown() => held = Interactable;

    void IPressHandler.OnPointerUp() => held = false;

    void IPressHandler.OnPointerClick()
    {
        if (Interactable) OnClick();
    }

    protected abstract void OnClick();

    protected override void OnCreate() => Face ??= Sinks && Node.Children.Count > 0 ? Node.Children[0] : null;

    protected override void OnDisable() => held = false;

    protected internal override void OnUpdate()
    {
        if (Face is null) return;

        var next = Maths.MoveTowards(depth, held ? SunkScale : 1, SinkSpeed * Clock.Step);
        Face.Scale *= next / depth;
        depth = next;
    }
}
