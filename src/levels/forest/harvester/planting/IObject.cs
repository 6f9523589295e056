namespace Harvester;

/// <summary>Something that can be tapped or dragged into a receiver, and stay there.</summary>
public interface IObject
{
    void SetTapPossibility(bool value);

    void SetDragPossibility(bool value);

    void SetLayer(int index);

    void SetSortingSpriteOrder(int index);

    /// <summary>Starts a move to a world point, and answers its seconds.</summary>
    float MoveToDestination(Vector2 destin);

    /// <summary>It has been set into a stump.</summary>
    void ShowSeedlingStump();

    bool IsCanTap();

    bool IsStay();

    bool IsCanDrag();

    void ColliderOn();

    void ColliderOff();

    /// <summary>From now on, a planting doesn't switch its collider off.</summary>
    void UnsubscribeEvent();

    void SetStay(bool value);

    /// <summary>Takes it out of the search for waiting seedlings.</summary>
    void ChangeTag();

    bool GetStay();

    void TapOn();
}
