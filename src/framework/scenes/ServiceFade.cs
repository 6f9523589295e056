/*
 * Fades a single cover over the game and tells receivers when darkness begins and when the view is
 * clear again. FadeScreen is the way in: it interrupts a running fade, starts a new one and leaves
 * the rest to End. A fade's callback runs whether the fade ends or is interrupted, so a caller
 * waiting for it is not left hanging. Without a cover, the news and the callback come at once.
 */
namespace Tavix;

public interface IFadeCallbackReceiver
{
    void OnScreenBeganToGetDark();

    void OnScreenBecameFullyVisible();
}

/// <summary>The cover that hides the game between scenes. Its node's children are the loading interface. Fades run in real time.</summary>
public class ServiceFade : AgentObject<ServiceFade>
{
    public const string Template = "FadeScreen";

    static readonly PerRun<List<IFadeCallbackReceiver>> fade_receivers = new(() => []);

    FadeJob? fadeJob;
    Plate background = null!;
    Color default_color;

    /// <summary>0 when the game is fully visible, 1 when it is covered.</summary>
    public static float Opacity => agent is { Node.Active: true } ? agent.Node.Alpha : 0;

    /// <param name="background_color">Clear stands for the template's own colour.</param>
    /// <returns>The running fade; null when it ended within the call.</returns>
    public static Routine? FadeScreen(float target_alpha, float duration, Action? callback = null, Color background_color = default)
    {
        if (CheckUIAgent(Template, add_beginning: true)) return Instance.Fade(target_alpha, duration, callback, background_color);

        // No cover is available here, so the fade counts as finished within the call. A target
        // between the two limits, such as 0.5, tells receivers nothing.
        if (target_alpha > 0.99f) Tell(static receiver => receiver.OnScreenBeganToGetDark());
        else if (target_alpha < 0.1f) Tell(static receiver => receiver.OnScreenBecameFullyVisible());
        callback?.Invoke();
        return null;
    }

    public static void SetAlpha(float target_alpha)
    {
        if (!CheckUIAgent(Template, add_beginning: true)) return;

        // A fade still running would overwrite the alpha set below; stopping it also runs its
        // callback.
        Instance.Interrupt();
        Instance.Node.Alpha = target_alpha;
    }

    public static Routine? SceneTransition(bool open, Action? callback, float fade_time) => FadeScreen(open ? 0 : 1, fade_time, callback);

    public static void ShowLoadingUI() => SwitchLoadingUI(true);

    public static void HideLoadingUI() => SwitchLoadingUI(false);

    public static void AddReceiver(IFadeCallbackReceiver receiver)
    {
        if (!fade_receivers.Value.Contains(receiver)) fade_receivers.Value.Add(receiver);
    }

    public static void RemoveReceiver(IFadeCallbackReceiver receiver) => fade_receivers.Value.Remove(receiver);

    public static void RemoveReceiver<T>() => fade_receivers.Value.RemoveAll(receiver => receiver is T);

    public static T? FindReceiver<T>() where T : class => fade_receivers.Value.OfType<T>().FirstOrDefault();

    protected override void OnRegistered()
    {
        background = Node.Get<Plate>();
        default_color = background.Color;
        // Hidden until the first fade to dark, and Opacity reads 0 meanwhile.
        Node.Active = false;
    }

    static void SwitchLoadingUI(bool on)
    {
        // Does nothing when there is no cover yet, and does not create one.
        foreach (var child in agent?.Node.Children ?? []) child.Active = on;
    }

    static void Tell(Action<IFadeCallbackReceiver> news)
    {
        // Goes through a copy, so that a receiver may add or remove receivers while it is being
        // told.
        foreach (var receiver in fade_receivers.Value.ToArray()) Utils.Try(() => news(receiver), "ServiceFade");
    }

    Routine? Fade(float alpha, float duration, Action? callback, Color color)
    {
        // Comes first because the old callback can change the cover's state, which the new fade
        // then starts from.
        Interrupt();
        background.Color = color == Color.Clear ? default_color : color;
        // Only a fade to dark switches the node on; a fade to a lower alpha leaves a hidden cover
        // hidden.
        if (alpha > 0.9f)
        {
            Tell(static receiver => receiver.OnScreenBeganToGetDark());
            Node.Active = true;
        }

        // Stored before the routine starts, because a very short fade can reach End inside Start.
        // The local keeps hold of this job even if its callback has put another in the field by
        // then.
        var job = fadeJob = new(callback);
        var move = new DoSmoothInstruction(Node.Alpha, Math.Clamp(alpha, 0, 1), duration, value => Node.Alpha = value);
        job.Routine = CoroutineHandler.Start(move.SetUnscaleTime(true).OnComplete(() => End(alpha, callback)));
        return job.Routine.IsRunning ? job.Routine : null;
    }

    void End(float alpha, Action? callback)
    {
        // Cleared before the callback, so that a fade started there does not find this finished
        // one and run its callback a second time.
        fadeJob = null;
        if (alpha < 0.01f)
        {
            // Switched off before receivers hear of it, so Opacity is already 0 for them. A fade
            // that stops at 0.5 leaves the cover on.
            Node.Active = false;
            Tell(static receiver => receiver.OnScreenBecameFullyVisible());
        }

        callback?.Invoke();
    }

    void Interrupt()
    {
        // The old fade's callback may itself start a fade, which is then interrupted in turn.
        while (fadeJob is { } job)
        {
            Log.Warning("ServieFade ► The current dimming operation is interrupted to start a new one.");
            // Cleared before the callback runs, or a fade started by that callback would interrupt
            // this same job again.
            fadeJob = null;
            // The routine is still null when the interruption comes from within the call that
            // starts it.
            job.Routine?.Stop();
            Utils.Try(job.Callback, "Service Fade Callback");
        }
    }

    sealed record FadeJob(Action? Callback)
    {
        /// <summary>
        /// Set after construction, as the job has to exist before its routine does.
        /// </summary>
        public Routine? Routine { get; set; }
    }
}
