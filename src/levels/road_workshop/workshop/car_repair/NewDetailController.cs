namespace Workshop;

/// <summary>The new body part under the finger. It has no picture while none is carried.</summary>
public sealed class NewDetailController(Sprite ren) : SpriteTouchHandler
{
    Vector2 startPosition;

    public Sprite Ren => ren;

    public DetailType Type { get; set; }

    public void StartDrag() => follow = true;

    public void StopDrag() => follow = false;

    public override void TurnBack() => (ren.Picture, Node.WorldPosition) = (null, startPosition);

    protected override void OnCreate() => startPosition = Node.WorldPosition;
}
