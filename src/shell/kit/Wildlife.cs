namespace Machines.Kit;

/// <summary>The birds that are heard out of doors. Each is a routine that goes on until it is stopped.</summary>
public static class Wildlife
{
    public static IEnumerator Woodpecker() => Repeating.Call(() => Sfx.Play("datel"), every: 15, after: 5);

    /// <param name="silence">Seconds before each song.</param>
    public static IEnumerator Songbirds(float silence)
    {
        var pause = Wait.Seconds(silence);
        while (true)
        {
            yield return pause;
            yield return Wait.Seconds(Sfx.Play("Ptizu"));
            Sfx.Stop("Ptizu");
        }
    }
}
