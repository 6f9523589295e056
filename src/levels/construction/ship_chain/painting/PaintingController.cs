namespace LevelParting;

/// <summary>The painting scene. The can follows the held finger and sprays; a finished hull always earns full coins.</summary>
public sealed class PaintingController : Singleton<PaintingController>
{
    public static readonly Signal startSpray = new();

    /// <summary>The can never leaves it.</summary>
    public static readonly Rect Reach = new(new(-0.5f, -4.2f), new(9.7f, 0.5f));

    const string Hiss = "Kraska";
    const float FollowSeconds = 0.1f, FullResult = 10;

    bool paint, paintingProcess;

    /// <summary>The can, whose animator has the parameter "isOpen".</summary>
    public required Node _spray { get; init; }

    /// <summary>Where the can's paint lands.</summary>
    public required Node _pointToDraw { get; init; }

    public required PaintingTexture _texture { get; init; }

    public required Node gmFingerHint { get; init; }

    protected override bool OwnsNode => true;

    public bool IsPaintingInProcess() => paintingProcess;

    public void FinishLevel()
    {
        gmFingerHint.Active = false;
        LevelStatisticsPanel.Instance.ScoringLevelInResult(FullResult, FullResult);
        _spray.Active = paint = false;
        Sfx.Stop(Hiss);
    }

    protected override void OnEnable() => Listen(PaintingTexture.finishPaint, FinishLevel);

    protected override void OnStart()
    {
        paint = true;
        Shipyard.Open("p-131", "Byldozer", "more");
        gmFingerHint.Active = ChosenAge.IsTwo;
    }

    protected override void OnUpdate()
    {
        if (!paint) return;

        // A finger that was already down when the scene opened starts the can just as a press does.
        if (Pointer.IsHeld != paintingProcess) Spray(Pointer.IsHeld);
        else if (paintingProcess)
        {
            _spray.Move(Vector2.Clamp(Pointer.World, Reach.Min, Reach.Max), FollowSeconds);
            _texture.ChangeTexture(_pointToDraw.WorldPosition);
        }
    }

    void Spray(bool open)
    {
        paintingProcess = open;
        _spray.Get<Animator>().SetParameter("isOpen", open);
        if (open)
        {
            startSpray.Raise();
            Sfx.Loop(Hiss);
        }
        else Sfx.Stop(Hiss);
    }
}
