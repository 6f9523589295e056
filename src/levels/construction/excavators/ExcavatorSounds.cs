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

    public static IEnumerator Dyatel() => Wildlife.Woodpecker();

    public static IEnumerator Birds() => Wildlife.Songbirds(silence: 3);
}
