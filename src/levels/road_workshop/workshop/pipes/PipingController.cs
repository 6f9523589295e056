namespace Workshop;

/// <summary>Turns its piece by a quarter at each tap. At two, a piece that has come right sparkles and stays so.</summary>
public sealed class PipingController(PipingInfo pipingInfo, Func<Node> splashTemplate) : SpriteTouchHandler
{
    const float TurnSeconds = 0.1f;

    public event Action? PressPiping;

    public bool Enable { get; set; } = true;

    public void Rotation()
    {
        if (tween.IsRunning()) return;

        Sfx.Play("knopka");
        pipingInfo.Turn();
        if (pipingInfo.RightPosition && LevelWorkshopController.IsTwo)
        {
            Node.Add(splashTemplate());
            Node.Get<BoxCollider>().Enabled = false;
        }

        tween = Node.Rotate(pipingInfo.Angle, TurnSeconds);
        PressPiping?.Invoke();
    }

    protected override void TouchUp(Gesture gesture)
    {
        if (Enable && IsMeant(gesture)) Rotation();
    }
}
