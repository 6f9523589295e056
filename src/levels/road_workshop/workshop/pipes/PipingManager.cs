/*
 * Runs the pipe puzzle on one board at a time. SetLevel replaces the board and dresses it, and
 * ShowCurrentLevel must follow, as boards are built inactive. From then on a turned piece raises
 * PressPiping, and CheckPiping looks at the whole board. A win locks the pieces and plays the
 * celebration at once, while GameOverEvent comes some seconds later.
 */
namespace Workshop;

/// <summary>The pipe puzzle: when every piece is turned right, the battery lights the lamp.</summary>
public sealed class PipingManager(Sprite fon, Lamp lamp, PipingSprites sprites, Celebration celebration) : Component
{
    const float SecondsOfLight = 3, SecondsWithoutLight = 2;

    public event Action? GameOverEvent;

    public required IReadOnlyList<Func<LevelInfo>> levels { get; init; }

    public LevelInfo? currentLevel { get; private set; }

    public bool IsWon { get; private set; }

    /// <summary>An index outside the list places nothing.</summary>
    public void SetLevel(bool random, int level)
    {
        // A random pick ignores the index that was passed in.
        if (random) level = Chance.Range(0, levels.Count);
        if (level >= 0 && level < levels.Count) setLevel(level);
    }

    public void ShowCurrentLevel() => currentLevel?.Node.Active = true;

    public void HideCurrentLevel() => currentLevel?.Node.Active = false;

    /// <summary>Wins without a look at the pieces, and without the lamp.</summary>
    public void GameOverEditor()
    {
        Win();
        After(SecondsWithoutLight, () => GameOverEvent?.Invoke());
    }

    void setLevel(int levelNumber)
    {
        // The old pieces go with their board, so their PressPiping handlers need no removal.
        currentLevel?.Node.DestroyNow();
        (currentLevel, IsWon) = (levels[levelNumber](), false);
        Node.Add(currentLevel.Node);
        lamp.SetLampPosition(currentLevel.LampPosition, currentLevel.LampAnglePosition);
        fon.Picture = currentLevel.Fon;
        foreach (var piece in currentLevel.pipingListControllers) piece.PressPiping += CheckPiping;
        SetSprites(currentLevel, wiresType.redWires);
    }

    void SetSprites(LevelInfo level, wiresType type)
    {
        // Only redWires has pictures; with another type the pieces keep what they have.
        if (type != wiresType.redWires) return;

        foreach (var piece in level.pipingInfoList) piece.SetSprite(sprites.For(piece.Type));
    }

    void CheckPiping()
    {
        // A piece changes its angle before its tween starts and raises the event after that, so
        // the win is seen at the tap, not when the turn ends. The board can't be null, as only
        // setLevel attaches this handler.
        if (!currentLevel!.pipingInfoList.All(piece => piece.RightPosition)) return;

        Win();
        lamp.TurnOn();
        After(SecondsOfLight, () =>
        {
            lamp.TurnOff();
            GameOverEvent?.Invoke();
        });
    }

    void Win()
    {
        IsWon = true;
        celebration.Play();
        // Locked pieces ignore taps, so the board can't be won a second time. The list is empty if
        // GameOverEditor is called before any board is placed.
        foreach (var piece in currentLevel?.pipingListControllers ?? []) piece.Enable = false;
    }
}
