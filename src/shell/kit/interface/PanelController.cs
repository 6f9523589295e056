namespace Machines.Kit;

/// <summary>Slides its node between a hidden and a shown local position, and passes its buttons' presses on.</summary>
public sealed class PanelController : Component
{
    public delegate void MyDelegate();

    public bool Horizontal { get; init; }

    public bool Vertical { get; init; }

    public float xInvisiblePosition { get; init; }

    public float xVisiblePosition { get; init; }

    public float yInvisiblePosition { get; init; }

    public float yVisiblePosition { get; init; }

    /// <summary>Seconds for a slide.</summary>
    public float speed { get; init; } = 1;

    public Action<string>? ButtonPressEvent { get; set; }

    /// <param name="del">Called at the end of the slide along each axis.</param>
    public void ShowPanel(MyDelegate? del = null) => Slide(xVisiblePosition, yVisiblePosition, del);

    public void HidePanel(MyDelegate? del = null) => Slide(xInvisiblePosition, yInvisiblePosition, del);

    public void PanelButtonPress(string state) => ButtonPressEvent?.Invoke(state);

    void Slide(float x, float y, MyDelegate? del)
    {
        Action arrived = del is null ? () => Log.Info("no method") : del.Invoke;
        if (Horizontal) Node.MoveLocalX(x, speed).SetEase(Ease.Linear).OnComplete(arrived);
        if (Vertical) Node.MoveLocalY(y, speed).SetEase(Ease.Linear).OnComplete(arrived);
    }
}
