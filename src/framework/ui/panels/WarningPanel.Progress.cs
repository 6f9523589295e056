/*
 * Drives the panel's indicator, either as an endless animation or as a fixed share of progress.
 * The flag endless_process_enabled marks the endless mode, and OnVisibilityChanged reads it to
 * restart the routine when a covered panel returns.
 */
namespace Tavix;

public partial class WarningPanel
{
    bool endless_process_enabled;

    public WarningPanel SetEndlessProgress(bool with_rotation = true)
    {
        // The flag is tested first, so a second call adds no second rotation or routine. Without
        // an indicator it stays false.
        if (endless_process_enabled || SwitchOn(Part.Indicator) is not { } indicator) return this;

        endless_process_enabled = true;
        if (with_rotation) indicator.Add(new EndlessRotation());
        StartRoutine(EndlessIndicatorAction(indicator));
        return this;
    }

    /// <param name="percent">From 0 to 1.</param>
    public void SetProgress(float percent) => Utils.Try(() =>
    {
        // A running endless routine would overwrite the fill on its next step, so it is stopped
        // before the indicator is switched on again.
        HideProgressIndicator();
        SwitchOn(Part.Indicator)?.Get<Sprite>().Fill = percent;
    }, "Warning Panel progress");

    public void HideProgressIndicator()
    {
        endless_process_enabled = false;
        StopAllRoutines();
        if (Find(Part.Indicator) is not { } indicator) return;

        indicator.Find<EndlessRotation>()?.DestroyNow();
        (indicator.Active, indicator.Rotation, indicator.Scale) = (false, 0, Vector2.Abs(indicator.Scale));
    }

    /// <summary>Fills in one second and empties in the next, mirrored at each end so that the gap always runs the same way.</summary>
    static IEnumerator EndlessIndicatorAction(Node indicator)
    {
        for (var image = indicator.Get<Sprite>(); ;)
        {
            // At 10.25 seconds the remainder is 0.25 and the fill 0.25; at 11.5 it is 1.5 and the
            // fill, now falling, 0.5.
            image.Fill = 1 - MathF.Abs(Clock.RealTime % 2 - 1);
            if (image.Fill is < 0.01f or > 0.99f) indicator.Scale *= new Vector2(-1, 1);
            yield return null;
        }
    }
}
