namespace Excavators;

public interface IMovable
{
    /// <summary>Drives on to the end of the road.</summary>
    void Move();

    /// <summary>Backs out the way that it came.</summary>
    void StopMove();
}
