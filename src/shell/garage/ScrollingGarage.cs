/*
 * Moves the strip a little on each update and keeps track of the car nearest to the centre. A drag
 * suspends the drift until it ends, while an arrow tap adds a faster pull towards the neighbouring
 * car. Both raise startScroll, which closes the info panel; a tap on a car stops the greeting and
 * the beckoning through PanelGarage.tapOnCar.
 */
namespace Garage;

/// <summary>The carousel of vehicles. It always drifts until the nearest one stands in the centre.</summary>
public sealed class ScrollingGarage : Singleton<ScrollingGarage>
{
    /// <summary>The ids of what draws attention until a car is tapped: the greeting, and the arrows' beckoning.</summary>
    public const int GreetingId = 2, BeckoningId = 3;

    // Shares of the remaining way that are covered in a second.
    const float SnapRate = 2, ArrowRate = 10;

    public static readonly Signal startScroll = new();

    float objDistance;
    int minObjNum, indexCar;
    bool drugging, goToPos;
    Tween? waitTween;

    /// <summary>The strip that moves.</summary>
    public required Node panel { get; init; }

    public required Node center { get; init; }

    /// <summary>From left to right.</summary>
    public required IReadOnlyList<Node> cars { get; init; }

    public required Node btnLeft { get; init; }

    public required Node btnRight { get; init; }

    public Node currentCar => cars[minObjNum];

    protected override bool OwnsNode => true;

    public void StartDrag()
    {
        startScroll.Raise();
        (goToPos, drugging) = (false, true);
    }

    public void EndDrag() => (goToPos, drugging) = (false, false);

    public void ToLeftScrollTap() => Step(-1);

    public void ToRightScrollTap() => Step(1);

    public void StopTween()
    {
        Tweens.Kill(GreetingId);
        Tweens.Kill(BeckoningId);
    }

    protected override void OnEnable() => Listen(PanelGarage.tapOnCar, StopTween);

    protected override void OnDisable() => waitTween?.Kill();

    protected override void OnStart()
    {
        waitTween = Sequence()
            .Wait(() => Phrases.SayOver("p-116"))
            .Wait(() => Phrases.SayOver("p-117"))
            .Call(() => Phrases.SayOver("p-118"))
            .SetId(GreetingId);
        foreach (var arrow in (Node[])[btnLeft, btnRight])
            arrow.ScaleTo(arrow.Scale * 1.1f, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetId(BeckoningId);
        objDistance = MathF.Abs(cars[1].X - cars[0].X);
    }

    protected override void OnUpdate()
    {
        FindNearest();
        btnLeft.Active = minObjNum > 0;
        btnRight.Active = minObjNum < cars.Count - 1;
        if (!drugging) Approach(minObjNum, SnapRate);
        // Works against the snap above until the goal is the nearest car. From car 0 to car 1 at
        // spacing 10 the two pulls would balance near x = -8.3, which is past the midpoint at -5,
        // so the arrow wins.
        if (goToPos) Approach(indexCar, ArrowRate);
    }

    /// <summary>
    /// Counts from the nearest car, not from the last goal, so a second tap before the midpoint
    /// aims at the same car again.
    /// </summary>
    void Step(int direction)
    {
        startScroll.Raise();
        FindNearest();
        (indexCar, goToPos) = (Math.Clamp(minObjNum + direction, 0, cars.Count - 1), true);
    }

    /// <summary>
    /// On a tie the later car wins: halfway between cars 0 and 1 both are equally far, and 1 is
    /// chosen.
    /// </summary>
    void FindNearest()
    {
        minObjNum = 0;
        for (var i = 1; i < cars.Count; i++)
            if (Distance(i) <= Distance(minObjNum)) minObjNum = i;
    }

    float Distance(int car) => MathF.Abs(center.WorldX - cars[car].WorldX);

    /// <summary>
    /// From x = 0 towards car 1 at spacing 10, a step of 0.05 s at rate 10 covers half the way, to
    /// -5.
    /// </summary>
    void Approach(int car, float rate) => panel.X = float.Lerp(panel.X, -objDistance * car, rate * Clock.Delta);
}
