namespace Excavators;

/// <summary>What is heard all through both scenes.</summary>
static class ExcavatorSounds
{
    public static void Begin()
    {
        AudioController.Release();
        AudioController.PlayMusic("BGExcavators");
        Sfx.Loop("Byldozer");
    }

    /// <summary>A routine: the woodpecker.</summary>
    public static IEnumerator Dyatel() => Repeating.Call(() => Sfx.Play("datel"), every: 15, after: 5);

    public static IEnumerator Birds() => Sfx.Birdsong(silence: 3);
}
