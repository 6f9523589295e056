namespace Workshop;

/// <summary>The replacement part on its way from the panel to the engine.</summary>
public sealed class NewDetail(Sprite ren, IReadOnlyDictionary<string, Picture> sprites) : SpriteTouchHandler
{
    public string CurrentDetailName { get; private set; } = "";

    public void ChooseNewDetail(string name)
    {
        if (sprites.TryGetValue(name, out var sprite)) (ren.Picture, CurrentDetailName) = (sprite, name);
    }

    public void MoveInPos(Vector2 pos) => MoveTo(pos);

    public void StartDrag() => follow = true;

    public void StopDrag() => follow = false;
}
