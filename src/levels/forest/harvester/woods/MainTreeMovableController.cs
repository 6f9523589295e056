namespace Harvester;

/// <summary>The felled trunk. Taps (at two) or a drag (at five) feed it through the head; each half flies to the log truck.</summary>
public sealed class MainTreeMovableController(Node trunkBottom, Node trunkTop, Node pointCenter)
    : HarvesterPiece, IPressHandler, IDragHandler
{
    const float FlightSeconds = 0.5f;

    /// <summary>The share of its way to the finger that the trunk makes up in a second.</summary>
    const float Following = 10;

    /// <summary>How far a drag may take the trunk's mark past the saw.</summary>
    const float Overrun = 0.02f;

    public static readonly Signal TrunkSetInPosition = new(), TapOnTrunk = new(), TrunkStopMove = new();

    /// <summary>Never raised: the hints count a drag by its cuts.</summary>
    public static readonly Signal DrugTrunk = new();

    float ofsetFromCenter = 1, ofset = 2;
    int halvesSent;
    bool tap, drug, playsItself;

    public bool canTap { get; private set; }

    public bool canDrug { get; private set; }

    public float GetPointCenterPositionX() => pointCenter.WorldX;

    public void SetPointCenterPositionX(float x) => pointCenter.WorldX = x;

    public void AudioHint() => Level.Phrase(Level.IsTwo ? "p-40" : "p-41");

    public void Autoplay()
    {
        playsItself = true;
        if (!tap) return;

        Slide(seconds: 2).OnComplete(() =>
        {
            (canTap, ofset) = (true, 5);
            SendNextHalf();
        });
    }

    void IPressHandler.OnPointerDown()
    {
        if (!canTap) return;

        TapOnTrunk.Raise();
        Sfx.Play(ColliderMovePartOfHervester.Crack);
        Slide(seconds: 1).OnComplete(OnSlid);
    }

    void IDragHandler.OnDrag()
    {
        var finger = Pointer.World.X;
        if (!canDrug || !drug || finger >= Camera.Main.Node.WorldX - Level.countTrunksPartMoved) return;

        // However fast the finger, the trunk stops with its mark at the saw.
        var leftmost = Node.WorldX - (pointCenter.WorldX - Level.Harvester.pointTreeGenerate.WorldX) - Overrun;
        Node.WorldX = MathF.Max(leftmost, float.Lerp(Node.WorldX, finger - ofsetFromCenter, Following * Clock.Delta));
    }

    protected override void OnEnable()
    {
        Listen(HarvesterController.SawingTrunk, () => canDrug = false);
        Listen(HarvesterController.TakePlase, () => (tap, canTap, drug, canDrug) = (Level.IsTwo, Level.IsTwo, !Level.IsTwo, !Level.IsTwo));
        Listen(HarvesterController.MoveTrunkPart, () =>
        {
            if (!playsItself) SendNextHalf();
        });
    }

    Tween Slide(float seconds)
    {
        canTap = false;
        return Node.MoveX(Node.WorldX - ofset, seconds);
    }

    void OnSlid()
    {
        TrunkStopMove.Raise();
        ofset = 1.7f;
        if (Level.countTrunksPartMoved != 0) SendNextHalf();
        else Sequence().Wait(HarvesterController.LogLeavesTime).Call(SendNextHalf).Call(() => canTap = true);
    }

    void SendNextHalf()
    {
        (canDrug, ofsetFromCenter) = (false, 2);
        if (halvesSent == 2) return;

        var (half, place) = halvesSent++ == 0 ? (trunkBottom, Tags.BottomLogPlace) : (trunkTop, Tags.TopLogPlace);
        half.SetParent(null);
        half.Ordered(Depth.FlyingLog).Move(Stage.FindTagged(place)!.WorldPosition, FlightSeconds).OnComplete(() => Deliver(half));
    }

    void Deliver(Node half)
    {
        Sfx.Play("brevno");
        if (++Level.countTrunksPartMoved == 1) Level.PhraseOneTime("p-42");
        else Node.Destroy();
        half.Destroy();
        canDrug = true;
        TrunkSetInPosition.Raise();
    }
}
