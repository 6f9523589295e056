namespace Machines.Engine;

/// <summary>A switch that each click turns over.</summary>
public sealed class Toggle : Control
{
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get;
        set
        {
            if (field == value) return;

            field = value;
            ShowState();
            Changed?.Invoke(value);
        }
    }

    /// <summary>Shown only while the toggle is on.</summary>
    public Node? OnMark { get; init; }

    /// <summary>Shown only while the toggle is off.</summary>
    public Node? OffMark { get; init; }

    protected override void OnEnable() => ShowState();

    protected override void OnClick() => IsOn = !IsOn;

    void ShowState()
    {
        OnMark?.Visible = IsOn;
        OffMark?.Visible = !IsOn;
    }
}
