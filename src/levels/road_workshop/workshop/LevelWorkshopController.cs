namespace Workshop;

/// <summary>Holds the age for all of the workshop's games, so that it can be changed for one visit.</summary>
public sealed class LevelWorkshopController : Singleton<LevelWorkshopController>
{
    int age;

    public static bool IsTwo => Instance.age == 2;

    public required LevelWorkshopAutoplay Autoplay { get; init; }

    /// <summary>2 or 5; 0 when none was chosen.</summary>
    public int GetAge() => age;

    public void SetAge(int age) => this.age = age;

    public void StartAutoplay(int indexMicrogame) => Autoplay.StartAutoplay(indexMicrogame);

    protected override void OnRegistered() => age = ChosenAge.Years();
}
