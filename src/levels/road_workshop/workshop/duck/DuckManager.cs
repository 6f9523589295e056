using RoadLevel;

namespace Workshop;

/// <summary>The rubber duck that is stuck in the engine: the game is won when it is out.</summary>
public sealed class DuckManager(CrashedCar car, Celebration celebration) : Component
{
    public event Action? GameOverEvent;

    public void StartLevel()
    {
        car.SetHood(MainRoadAndWorkshopController.Instance.carColourCollision);
        car.OpenHood();
    }

    protected override void OnEnable() => Listen(DuckController.DuckTaken, FinishGame);

    void FinishGame()
    {
        GameOverEvent?.Invoke();
        celebration.Play();
    }
}
