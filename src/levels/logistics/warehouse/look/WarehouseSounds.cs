/*
 * Names the warehouse's sounds and ties a loop to a tween, so that the sound starts at once and
 * stops when the move completes.
 */
namespace Warehouse;

static class WarehouseSounds
{
    public const string Motor = "Podemnik", Hoist = "Kran", Truck = "Gryzovaya machina";

    const string Beeper = "Pikaet zadnii xod", Key = "knopka";

    /// <summary>Loops a sound until a move has ended.</summary>
    public static Tween With(string sound, Tween move)
    {
        Sfx.KeepLooping(sound);
        return move.OnComplete(() => Sfx.Stop(sound));
    }

    public static Tween WithReversing(Tween move) => With(Beeper, With(Truck, move));

    public static void Click() => Sfx.PlayUnlessPlaying(Key);
}
