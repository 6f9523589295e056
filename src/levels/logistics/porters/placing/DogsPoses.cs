namespace Porter;

/// <summary>A mark for a dog to stand on. The dog becomes its only child.</summary>
/// <param name="index">Its place in the chain.</param>
/// <param name="sprite">Its picture: a node apart, so that the dog doesn't fade with it.</param>
public sealed class DogsPoses(int index, Node sprite) : Component
{
    public bool IsFree => Node.Children.Count == 0;

    public int GetIndex() => index;

    public void ActivateSprite() => sprite.Fade(0.3f, 2);

    public void DeactivateSprite()
    {
        sprite.Fade(0, 1);
        Node.Get<Collider>().Enabled = false;
    }
}
