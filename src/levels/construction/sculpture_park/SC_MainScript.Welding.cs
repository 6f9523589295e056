/*
 * Welds the seams, then clears the yard for the crane. A tapped star goes to
 * AnimationWelldingStars, which closes all the stars to taps and plays the clip for that seam.
 * EndWeld then records the seam in intListWinStars, and either reopens the stars still to be
 * welded or, when none is left, sends the trolley away and lets ActivateCran take over.
 */
namespace Sculpture;

// Stars mark the seams, and the trolley welds each one that the child taps.
public sealed partial class SC_MainScript
{
    /// <summary>Seconds for each of the machines' long drives, and for each move of the camera.</summary>
    const float DriveSeconds = 2;

    const string Crackle = "svarka";

    readonly bool[] intListWinStars = new bool[set.Stars.Count];

    void ButtonsStars(int numStar) => AnimationWelldingStars(new(numStar, set.Kind.WeldParameter, set.Stars));

    void ActivateButtStars(float time)
    {
        var showing = Sequence();
        foreach (var star in set.Stars) showing.Wait(time).Call(() => star.Active = true);
    }

    void AnimationWelldingStars(TakePlasePartData data)
    {
        starPushed.Raise();
        set.animWellding.SetParameter(data.paramAnimName, data.index);
        data.parts[data.index].Tagged("Untagged").GetInChildren<Animator>().SetTrigger("ClickStar");
        foreach (var star in data.parts) star.Get<Collider>().Enabled = false;

        // Filled in a second after the clip is chosen, and kept for the last wait. The waits add
        // up to the length plus half a second, so a 4-second clip reaches EndWeld at 4.5 seconds.
        var length = 0f;
        Sequence()
            .Wait(1)
            .Call(() => set.animWellding.SetParameter(data.paramAnimName, NoJob))
            .Call(() => length = PlayingClipLength(set.animWellding))
            .Wait(1)
            .Call(() => Sfx.PlayUnlessPlaying(Crackle))
            .Call(set.partWeld.Play)
            .Wait(() => length - 1.5f)
            .Call(() => EndWeld(data));
    }

    void EndWeld(TakePlasePartData data)
    {
        Sfx.Stop(Crackle);
        set.partWeld.Stop();
        intListWinStars[data.index] = true;
        foreach (var welded in intListWinStars) Log.Info($"choosedPart = {(welded ? 1 : 0)}");

        if (ConditionsStars()) MakeWayForCrane();
        else foreach (var (index, star) in data.parts.Index()) star.Get<Collider>().Enabled = !intListWinStars[index];
    }

    bool ConditionsStars()
    {
        // This loop only writes to the log; the answer comes from the test below it.
        for (var count = 1; count <= intListWinStars.Count(welded => welded); count++)
        {
            Log.Info($"CountStarts {count}");
            Log.Info($"InitStars {intListWinStars.Length}");
        }

        if (intListWinStars.Contains(false)) return false;

        Log.Info("FinishStarts");
        allStarsWellding.Raise();
        return true;
    }

    /// <summary>
    /// The camera and the trolley move together for the same 2 seconds, and the crane starts only
    /// when the trolley has arrived.
    /// </summary>
    void MakeWayForCrane()
    {
        AdsManager.HideSmallBanner();
        Camera.Main.SizeTo(5.35f, DriveSeconds);
        Camera.Main.Node.MoveY(2, DriveSeconds);
        set.objTrWelding.MoveLocalX(set.objPointBackTW.X, DriveSeconds).OnComplete(ActivateCran);
    }
}
