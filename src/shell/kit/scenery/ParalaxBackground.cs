namespace Machines.Kit;

/// <summary>An endless landscape: planes of tiles that slide past a standing camera, each at its own rate.</summary>
/// <param name="Paralaxers">From the farthest to the nearest.</param>
public sealed class ParalaxBackground(params ParalaxPlan[] Paralaxers) : Singleton<ParalaxBackground>
{
    /// <summary>The height of the view that the planes must fill, a little more than the road's camera sees.</summary>
    const float CoveredHeight = 12.9f;

    public CloudsControler? Clouds { get; init; }

    public bool goBack { get; set; }

    public Camera? Cam { get; set; }

    /// <summary>What the planes follow in height; while it is null they stand still.</summary>
    public Node? ActionCamT { get; set; }

    /// <summary>Its x is the last step's travel; its y lessens the planes' vertical shift.</summary>
    public Vector2 Shift { get; set; }

    /// <summary>Units a second.</summary>
    public float Movespeed { get; set; }

    /// <summary>The distance travelled so far.</summary>
    public float CamPos { get; private set; }

    public void SetSpeed(float speed) => Movespeed = speed;

    public float GetSpeed() => Movespeed;

    /// <summary>Takes this much off the speed at once and then every second, down to 0.</summary>
    public void SlowDownSpeed(float interval) => StartRoutine(SlowDown(interval));

    public void SetCamera() => (Cam, ActionCamT) = (Camera.Main, Camera.Main.Node);

    public void ResetCamera() => (Cam, ActionCamT) = (null, null);

    public void ResetPlans() => Node.WorldPosition = new(0, Camera.Main.Node.WorldY);

    protected override void OnStart()
    {
        if (Cam is not null && ActionCamT is not null)
        {
            foreach (var plane in Paralaxers) plane.Init(ActionCamT.WorldPosition, Camera.Aspect * CoveredHeight / 2);
            MovePlanes();
        }

        Clouds?.Init();
    }

    protected override void OnUpdate()
    {
        Shift = Shift with { X = Clock.Delta * Movespeed * (goBack ? -1 : 1) };
        CamPos += Shift.X;
        MovePlanes();
        Clouds?.Process();
    }

    void MovePlanes()
    {
        if (ActionCamT is null) return;

        foreach (var plane in Paralaxers)
        {
            if (goBack) plane.MoveBackgroundBack(Shift, ActionCamT.WorldPosition, Paralaxers[^1].secondPlanParalax);
            else plane.MoveBackground(Shift, ActionCamT.WorldPosition, Paralaxers[^1].secondPlanParalax);
        }
    }

    IEnumerator SlowDown(float interval)
    {
        while (Movespeed > 0)
        {
            Movespeed = MathF.Max(0, Movespeed - interval);
            Log.Info($"Speed - {Movespeed}");
            yield return Wait.Seconds(1);
        }
    }
}
