namespace Warehouse;

/// <summary>State that outlives the warehouse's scenes. It is made on first use, and lasts for the run.</summary>
public abstract class WarehouseRecord<T> : Singleton<T> where T : WarehouseRecord<T>, new()
{
    public static T Inst => Current ?? Stage.Persistent.Root.Add(new Node(typeof(T).Name)).Add(new T());
}
