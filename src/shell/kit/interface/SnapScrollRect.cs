/*
 * Converts between page numbers and the scroll view's position, which runs from 0 on the first
 * page to 1 on the last. A drag's end, like NextPage and PreviousPage, goes through ChangePage,
 * which picks the page and sets lerp; OnUpdate then eases the view there and clears lerp on
 * arrival. A new drag clears it earlier, so that easing doesn't pull against the finger.
 */
namespace Machines.Kit;

/// <summary>Makes the scroll view on its node come to rest on whole pages, one for each child of its content.</summary>
public sealed class SnapScrollRect : Component
{
    /// <summary>A drag that ends faster than this, in units a second, turns the page.</summary>
    const float FlickSpeed = 2;

    ScrollView scroll = null!;
    int screens;
    bool lerp, isCanScroll = true;

    public int speed { get; init; } = 10;

    public IReadOnlyList<Node> indicators { get; init; } = [];

    public Label? tabName { get; init; }

    public string tabNamePrefix { get; init; } = "";

    public Action<int>? onPageChanged { get; set; }

    public int index { get; private set; }

    /// <summary>
    /// With 4 pages, page 1 rests at 1/3. A single page would divide by zero, hence the 0.
    /// </summary>
    float target => screens < 2 ? 0 : (float)index / (screens - 1);

    public void NextPage() => Turn(1);

    public void PreviousPage() => Turn(-1);

    public void ChangePage(int delta)
    {
        (index, lerp) = (Math.Clamp(index + delta, 0, Math.Max(0, screens - 1)), true);
        foreach (var (page, indicator) in indicators.Index()) indicator.Active = page == index;
        tabName?.Text = $"{tabNamePrefix}{index + 1}";
        onPageChanged?.Invoke(index);
    }

    /// <summary>Jumps to a page.</summary>
    public void SetPage(int page)
    {
        ChangePage(page - index);
        scroll.Position = target;
    }

    public void SetScrollRect(bool canScroll) => isCanScroll = canScroll;

    protected override void OnCreate()
    {
        scroll = Node.Get<ScrollView>();
        screens = scroll.Content.Children.Count;
        scroll.DragBegan += () => lerp = false;
        scroll.DragEnded += Snap;
    }

    protected override void OnUpdate()
    {
        if (!lerp) return;

        scroll.Velocity = 0;
        scroll.Position = float.Lerp(scroll.Position, target, scroll.Elasticity * speed * Clock.Delta);
        lerp = MathF.Abs(scroll.Position - target) > 1e-4f;
    }

    void Turn(int delta)
    {
        if (isCanScroll) ChangePage(delta);
    }

    void Snap()
    {
        var flicked = scroll.Horizontal && MathF.Abs(scroll.Velocity) > FlickSpeed;
        // Rounds to the nearest page, a tie going to the lower one: with 4 pages, 0.5 gives the
        // ceiling of 1.5 - 0.5, which is 1.
        var nearest = (int)MathF.Ceiling(scroll.Position * (screens - 1) - 0.5f);
        // A flick turns one page from the old index, however far the drag went.
        ChangePage(flicked ? -MathF.Sign(scroll.Velocity) : nearest - index);
    }
}
