namespace Machines.Engine;

/// <summary>Reports when what its node draws, having been in view, is in view no longer.</summary>
public sealed class ViewWatcher(Action leftView) : Component
{
    public bool IsInView { get; private set; }

    protected internal override void OnLateUpdate()
    {
        var wasInView = IsInView;
        IsInView = Visual.BoundsOf(Node)?.Overlaps(Projection.ViewOf(Node)) == true;
        if (wasInView && !IsInView) leftView();
    }

    protected override void OnDisable() => IsInView = false;
}
