namespace RoadLevel;

/// <summary>The guide, switched on after a crash to send the car to the workshop, and after the workshop to see it off.</summary>
public sealed class DorvinRoad : Component
{
    public static readonly Signal stopAsk = new(), goGame = new(), sayOk = new(), backStand = new();

    public required Vector2 backDestination { get; init; }

    /// <summary>The x just beyond the right edge of the close shot.</summary>
    static float Offstage => Camera.Main.Node.WorldX + Camera.Main.Size * Camera.Aspect + 1.1f;

    Animator anim => Node.GetInChildren<Animator>();

    public void Move(Vector2 destination) => Sequence().SetRealTime()
        .Then(() => Walk(destination, 3))
        .Wait(() => Talk("p-67"))
        .Call(() => FallSilent(stopAsk))
        .Wait(3)
        .Wait(() => Talk("p-71"))
        .Call(() => FallSilent(goGame));

    public void MoveBack(Vector2 destination) => Walk(destination, 2).OnComplete(() =>
    {
        backStand.Raise();
        Deactivate();
    });

    public void Deactivate() => Node.Active = false;

    protected override void OnEnable()
    {
        if (MainRoadAndWorkshopController.Instance.firstRoatPlay) SeeCarOff();
        else ComeTo(LevelRoadController.Instance.GottenCarPos);
    }

    void ComeTo(Vector2 car)
    {
        Node.WorldPosition = car with { X = Offstage };
        TurnRound();
        Move(car);
    }

    void SeeCarOff()
    {
        (Node.WorldPosition, Node.Order) = (new(3.1f, -2.9f), RoadDepth.Bystander);
        TurnRound();
        Sequence().SetRealTime()
            .Wait(2)
            .Call(() => anim.SetTrigger("Ok"))
            .Call(sayOk.Raise)
            .Wait(2)
            .Call(TurnRound)
            .Call(() => MoveBack(backDestination with { X = MathF.Max(backDestination.X, Offstage) }));
    }

    Tween Walk(Vector2 destination, float seconds)
    {
        anim.SetTrigger("Walk");
        return Node.Move(destination, seconds).SetEase(Ease.Linear);
    }

    float Talk(string phrase)
    {
        anim.SetTrigger("Talk");
        return LevelRoadController.Instance.Phrase(phrase);
    }

    void FallSilent(Signal done)
    {
        anim.SetTrigger("Idle");
        done.Raise();
    }

    void TurnRound() => Node.Scale *= new Vector2(-1, 1);
}
