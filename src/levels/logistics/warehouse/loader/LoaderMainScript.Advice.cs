using static Warehouse.ButtonPanel.Buttons;

namespace Warehouse;

// What the hand points at when the child is idle.
public sealed partial class LoaderMainScript
{
    /// <summary>The cell (at two) or the key (at five) that leads to the next delivery; null while the child must wait.</summary>
    public Node? NextStep()
    {
        if (!TakesOrders) return null;
        if (isPHASE_2) return set.Key(PHASE_2_Transporter_Up ? BLeft : BUp);

        var wanted = Enumerable.Range(0, Goods.Cells).Where(ConditionGoods2).OrderBy(cell => DistanceTo(cell % Goods.Columns));
        if (wanted.FirstOrDefault(-1) is not (>= 0 and var nearest)) return null;

        return WarehouseAge.IsTwo ? set.objGoodsButton[nearest] : KeyTowards(nearest);
    }

    Node? KeyTowards(int cell)
    {
        var column = cell % Goods.Columns;
        if (level != cell - column) return set.Key(level == 0 ? BDown : BUp);
        if (DistanceTo(column) > Reach || rowPosX != column)
            return set.Key(set.objGoodsButton[cell].WorldX < set.objPlatforma.WorldX ? BLeft : BRight);

        return lift.IsRunning() ? null : set.Key(BCatch);
    }
}
