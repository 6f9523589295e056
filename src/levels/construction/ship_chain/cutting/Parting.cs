namespace LevelParting;

/// <summary>One shape on the plate. The grinder blackens its white line; with most of that cut, the piece flies to the ship.</summary>
public sealed class Parting : Component, IPressHandler
{
    public static readonly Signal startGringer = new();

    const float ShareToCut = 0.7f, CheckSeconds = 0.5f, FlightSeconds = 1.5f;

    /// <summary>A texel with this much of every colour is uncut line.</summary>
    const byte NearWhite = 204;

    /// <summary>Over all else on the plate.</summary>
    const int FlyingOrder = 5;

    static readonly Texel Line = new(255, 255, 255), Kerf = new(0, 0, 0);

    Texture texture = null!;
    Contour contour = null!;
    TexelMap map;
    int countResultPixels, currentResultPixels;

    /// <summary>How far the cut reaches, in texels.</summary>
    public int value { get; init; } = 12;

    public required Grinder m_Grinder { get; init; }

    /// <summary>Its sprite is the line: a texture of the same size as the part's own.</summary>
    public required Node m_Border { get; init; }

    /// <summary>The piece that comes out.</summary>
    public required Node _slisedPart { get; init; }

    /// <summary>Its children are the ship's slots, each with its piece's name inside its own.</summary>
    public required Node _shipParts { get; init; }

    public required PartingController _partingController { get; init; }

    /// <summary>It takes touches.</summary>
    public bool isActive { get; private set; }

    public void OnPointerDown()
    {
        if (!isActive) return;

        startGringer.Raise();
        m_Grinder.SwitchOn();
        Cut(Pointer.World);
        RotateGrinder(Pointer.World);
    }

    public void OnPointerHeld()
    {
        if (isActive) RotateGrinder(Pointer.World);
    }

    public void OnPointerUp() => m_Grinder.SwitchOff();

    protected override void OnStart()
    {
        isActive = _slisedPart.Active = true;
        var sprite = Node.Get<Sprite>();
        sprite.Picture = texture = ((Texture)sprite.Picture!).Copy();
        map = new(texture, Node.Get<BoxCollider>().Bounds);
        contour = new((Texture)m_Border.Get<Sprite>().Picture!);
        foreach (var (x, y) in contour.Texels.Where(texel => texture[texel.x, texel.y].A != 0))
        {
            texture[x, y] = Line;
            countResultPixels++;
        }

        texture.Apply();
        StartRoutine(ChekResult());
    }

    /// <summary>Brings the grinder to the place on the line that is nearest to the finger, and cuts there.</summary>
    void RotateGrinder(Vector2 finger)
    {
        var (m_Nearest1, m_Nearest2) = contour.SegmentNear(map.ToTexelWithin(finger));
        var (from, to) = (map.ToWorld(m_Nearest1), map.ToWorld(m_Nearest2));
        var bite = Vector2.Lerp(from, to, Maths.Share(0, Vector2.DistanceSquared(from, to), Vector2.Dot(finger - from, to - from)));
        m_Grinder.CutAt(bite, contour.Calculate(m_Nearest1, m_Nearest2));
        Cut(bite);
    }

    void Cut(Vector2 place)
    {
        var window = TexelWindow.Around(map.ToTexelWithin(place), value, texture);
        if (ChekColorOfGroupPixels(window)) ChangeGroupPixels(window);
    }

    /// <summary>Whether there is anything to cut, and so to upload.</summary>
    bool ChekColorOfGroupPixels(TexelWindow window)
    {
        for (var x = window.startX; x < window.finishX; x++)
            for (var y = window.startY; y < window.finishY; y++)
                if (IsUncut(texture[x, y])) return true;
        return false;
    }

    void ChangeGroupPixels(TexelWindow window)
    {
        for (var x = window.startX; x < window.finishX; x++)
            for (var y = window.startY; y < window.finishY; y++)
            {
                if (!IsUncut(texture[x, y])) continue;

                texture[x, y] = Kerf;
                currentResultPixels++;
            }

        texture.Apply();
    }

    static bool IsUncut(Texel texel) => texel is { R: >= NearWhite, G: >= NearWhite, B: >= NearWhite, A: > 0 };

    IEnumerator ChekResult()
    {
        var pause = Wait.Seconds(CheckSeconds);
        while (countResultPixels * ShareToCut > currentResultPixels) yield return pause;

        isActive = m_Border.Active = Node.Get<Sprite>().Enabled = false;
        foreach (var slot in _shipParts.Children)
            if (slot.Name.Contains(_slisedPart.Name, StringComparison.OrdinalIgnoreCase)) FlyTo(slot);
        m_Grinder.PutAway();
    }

    void FlyTo(Node slot)
    {
        _slisedPart.Order = FlyingOrder;
        _slisedPart.Rotate(slot.Rotation, FlightSeconds);
        _slisedPart.ScaleTo(slot.Scale, FlightSeconds);
        _slisedPart.Move(slot.WorldPosition, FlightSeconds).OnComplete(() =>
        {
            (_slisedPart.Active, slot.Active) = (false, true);
            if (_shipParts.Children.All(other => other.Active)) _partingController.SetState(PartingStates.STATE_END);
        });
    }
}
