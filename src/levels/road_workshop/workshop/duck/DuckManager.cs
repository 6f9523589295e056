using RoadLevel;

namespace Workshop;

/// <summary>The rubber duck that is stuck in the engine: the game is won when it is out.</summary>
public sealed class DuckManager(CrashedCar car, Celebration celebration) : Component
{
    public event Action? GameOverEvent;

    public void StartLevel()
    {
        SetHood(MainRoadAndWorkshopController.Instance.carColourCollision);
        OpenHood();
    }

    public void SetHood(string colour) => car.SetHood(colour);

    public void OpenHood() => car.OpenHood();

    public void CloseHood() => car.CloseHood();

    protected override void OnEnable() => Listen(DuckController.DuckTaken, On_DuckTaken);

    void On_DuckTaken() => FinishGame();

    void FinishGame()
    {
        GameOverEvent?.Invoke();
        celebration.Play();
    }
}
