namespace Machines.Kit;

public enum HideDirectionUIElement
{
    Right,
    Left,
    Top,
}

public readonly record struct HiddenElement(Node element, HideDirectionUIElement hideDirection);

/// <summary>Slides elements off the screen and back. The moves are relative, so hiding and showing must alternate.</summary>
public sealed class HideUIElements(params HiddenElement[] elementsTohide) : Component
{
    public void HideElements() => Slide(1);

    public void ShowElements() => Slide(-1);

    void Slide(int sign)
    {
        foreach (var (element, direction) in elementsTohide)
        {
            Vector2 away =
                direction switch { HideDirectionUIElement.Top => new(0, 4), HideDirectionUIElement.Left => new(-2, 0), _ => new(2, 0) };
            element.Move(element.WorldPosition + sign * away, 1);
        }
    }
}
