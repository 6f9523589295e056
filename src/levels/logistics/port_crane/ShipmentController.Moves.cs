using static Enumerators.PawStates;

namespace PortCrane;

// Once begun, a pick-up or a put-down runs by itself.
public sealed partial class ShipmentController
{
    /// <summary>Each jaw's distance from the paw's middle.</summary>
    public const float JawsAtRest = 0.83f, JawsGripping = 1.95f, JawsOpen = 2.1f;

    const string Winch = "Kran";

    /// <summary>Seconds between two steps of a move.</summary>
    const float Settle = 0.25f;

    /// <summary>Units a second.</summary>
    const float Steady = 3, Brisk = 4;

    /// <summary>The latest move; null until the child has begun one.</summary>
    Sequence? _movePawSequence;

    int _pickUpIteration, _putDownIteration;

    Node _cranePawLeft => _cranePaw.Children[2];

    Node _cranePawRight => _cranePaw.Children[3];

    float SlotHeight => _containerPosition[_putDownIteration];

    /// <summary>A two-year-old only watches the move, so it is quicker.</summary>
    float Pace => IsTwo ? Brisk : Steady;

    public float GetPutDownPosition() => Berth.ShipColumn(_putDownIteration);

    static float GetTopItemPosition(Node item) => item.WorldY + Berth.GripRise;

    static Vector2 Distance(Vector2 first, Vector2 second) => Vector2.Abs(first - second);

    float GetPickUpPosition() => Berth.QuayColumn(_pickUpIteration);

    /// <summary>The top of the nearer stack: a container wins only if it is no farther on either axis.</summary>
    Node GetNearestContainer(Vector2 currentPawPosition) => _containers.Children.Aggregate((nearest, next) =>
    {
        var (best, other) = (Distance(nearest.WorldPosition, currentPawPosition), Distance(next.WorldPosition, currentPawPosition));
        return other.X <= best.X && other.Y <= best.Y ? next : nearest;
    });

    /// <summary>Takes the greatest of the grip heights that are left, which is the nearest to a paw above them all.</summary>
    float GetNearestContainerPosition()
    {
        var highest = _containerMinPosition.Max();
        _containerMinPosition.Remove(highest);
        return highest;
    }

    void PickUp()
    {
        var travelHeight = _cranePaw.WorldY;
        var nearestContainer = IsTwo ? _containers.Children[^1] : GetNearestContainer(_cranePaw.WorldPosition);
        BeginMove(IsTwo ? GetPickUpPosition() : nearestContainer.WorldX, nextPrompt: AudioStates.STATE_PUT_DOWN)
            .Wait(Settle)
            .Then(Jaws(JawsOpen))
            .Wait(Settle)
            .Then(() => Hoist(IsTwo ? GetNearestContainerPosition() : GetTopItemPosition(nearestContainer), Pace))
            .Then(Jaws(JawsGripping, seconds: 0.5f))
            .Call(() => Sfx.Play("Kran2"))
            .Wait(Settle)
            .Call(() => nearestContainer.SetParent(_cranePaw))
            .Then(() => Hoist(travelHeight, Steady))
            .Call(() =>
            {
                _pickUpIteration++;
                EndMove(STATE_PUT_DOWN);
            });
    }

    void PutDown()
    {
        var (travelHeight, container) = (_cranePaw.WorldY, _cranePaw.Children[^1]);
        BeginMove(GetPutDownPosition(), nextPrompt: AudioStates.STATE_PICK_UP)
            .Then(() => Hoist(SlotHeight, Steady))
            .Call(() => Landed(container))
            .Call(() => Clang(atTwo: false))
            .Wait(Settle)
            .Then(Jaws(JawsOpen))
            .Call(() => Clang(atTwo: true))
            .Wait(Settle)
            .Call(() => container.SetParent(null))
            .Then(() => Hoist(travelHeight, Pace))
            .Wait(Settle)
            .Then(Jaws(JawsAtRest))
            .Call(() =>
            {
                _putDownIteration++;
                _hintContainer.Active = false;
                EndMove(STATE_PICK_UP);
            });
    }

    /// <summary>Takes the paw out of the child's hands, and sends it along to a column.</summary>
    /// <param name="nextPrompt">Is spoken when the move has ended.</param>
    Sequence BeginMove(float column, AudioStates nextPrompt)
    {
        (_pawStates, _audioStates) = (STATE_NONE, nextPrompt);
        shipmentFingerTutorial.StopFinger();
        ShowArrows(false);
        if (IsTwo) Sfx.Loop(Winch);
        else After(0.1f, () => Sfx.KeepLooping(Winch));
        return _movePawSequence = Sequence().Then(() => _cranePaw.MoveX(column, Pace).SetSpeedBased());
    }

    void EndMove(PawStates next)
    {
        _pawStates = next;
        ShowArrows(true);
        Sfx.Stop(Winch);
    }

    /// <summary>At five the container is heard as it lands; at two, as the jaws let it go.</summary>
    void Clang(bool atTwo)
    {
        if (atTwo == IsTwo) Sfx.Play("Konteiner");
    }

    Tween Hoist(float height, float speed) => _cranePaw.MoveY(height, speed).SetSpeedBased();

    Func<Tween>[] Jaws(float reach, float seconds = 0.65f) =>
    [
        () => _cranePawLeft.MoveLocalX(-reach, seconds).SetEase(Ease.InCubic),
        () => _cranePawRight.MoveLocalX(reach, seconds).SetEase(Ease.InCubic),
    ];
}
