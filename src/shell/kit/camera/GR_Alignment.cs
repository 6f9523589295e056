using static Tavix.Alignment;

namespace Machines.Kit;

/// <summary>Moves its node to an edge or the centre of the view when it starts.</summary>
public sealed class GR_Alignment(hAlignment hAlign, vAlignment vAlign, float xOffset = 0, float yOffset = 0) : Component
{
    /// <summary>The sprite's edge touches the view's, instead of its centre.</summary>
    public bool WithSprite { get; init; } = true;

    protected override void OnStart()
    {
        var view = Camera.Main.View;
        var room = Rect.Around(view.Center, view.Size - ((WithSprite ? Node.Find<Sprite>()?.Bounds.Size : null) ?? Vector2.Zero));
        Node.WorldPosition = CalculatePosition(room, hAlign, vAlign, Node.WorldPosition, Vector2.Zero) + new Vector2(xOffset, yOffset);
    }
}
