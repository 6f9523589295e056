namespace Machines.Kit;

/// <summary>The age that the child chose in the menu.</summary>
public static class ChosenAge
{
    public static bool IsTwo => Years() == 2;

    /// <summary>Five-year mode, unless 2 was chosen.</summary>
    public static Age Mode => IsTwo ? Age.STATE_TWO_YEARS : Age.STATE_FIVE_YEARS;

    /// <summary>2 or 5; <paramref name="fallback"/> when no age was chosen in this run.</summary>
    public static int Years(int fallback = 0) => BufferManager.GetVar(BufferManagerData.Vars.Age, fallback);
}
