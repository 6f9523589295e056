/*
 * Acts out one of two scenes each time the node is switched on, chosen by firstRoatPlay. After a
 * crash he walks up to the car, speaks twice and raises stopAsk, which opens the bonnet, and then
 * goGame, which leads to the workshop. After the workshop he raises sayOk, which sends the
 * repaired car off, walks away and raises backStand, which lets the drive go on.
 */
namespace RoadLevel;

/// <summary>The guide, switched on after a crash to send the car to the workshop, and after the workshop to see it off.</summary>
public sealed class DorvinRoad : Component
{
    public static readonly Signal stopAsk = new(), goGame = new(), sayOk = new(), backStand = new();

    /// <summary>From where he will stand by a crashed car to just outside the close shot.</summary>
    static readonly Vector2 Approach = new(2.2f, 0);

    public required Vector2 backDestination { get; init; }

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
        TurnRound();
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
        Node.WorldPosition = car + Approach;
        TurnRound();
        Move(car);
    }

    void SeeCarOff()
    {
        (Node.WorldPosition, Node.Order) = (new(-3, -2), RoadDepth.Bystander);
        // The handler of sayOk clears firstRoatPlay, so the next time he is switched on counts as
        // a new crash.
        Sequence().SetRealTime()
            .Wait(2)
            .Call(() => anim.SetTrigger("Ok"))
            .Call(sayOk.Raise)
            .Wait(2)
            .Call(TurnRound)
            .Call(() => MoveBack(backDestination));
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

    /// <summary>
    /// Flips whichever way he faces, so turns must pair up: SeeCarOff turns him to leave, and
    /// MoveBack turns him again before he is switched off.
    /// </summary>
    void TurnRound() => Node.Scale *= new Vector2(-1, 1);
}
