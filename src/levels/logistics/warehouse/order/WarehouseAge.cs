namespace Warehouse;

static class WarehouseAge
{
    /// <summary>A child who came without choosing an age plays as five, and so still gets an order.</summary>
    public static int Years => ChosenAge.Years(fallback: 5);

    public static bool IsTwo => Years == 2;
}
