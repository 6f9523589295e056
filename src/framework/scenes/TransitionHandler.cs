/*
 * Drives a transition from its options to the final fade. IsValid queues NextFrameInit, which
 * calls the subclass's PrepareTransition; once the screen is dark the subclass calls AwaitGoAhead,
 * and ContinueLoad then starts its LoadAction as a coroutine, which ends in Complete. The flags
 * need_start_load and awaitsGoAhead keep each of these steps from running twice. Stop may cut in
 * between, so the steps that run later test stopped first.
 */
namespace Tavix.SceneManagement;

/// <summary>
/// One scene change, and the caller's handle on it. It starts at the next frame, so options set at once take effect:
/// fade to dark, ask the offers, load, fade back in.
/// </summary>
public abstract class TransitionHandler(string target, float duration)
{
    /// <summary>
    /// Fading in refers to the cover, not the scene: FadeToDark uses fade_in_duration, and Complete
    /// uses fade_out_duration to uncover the screen.
    /// </summary>
    float fade_in_duration = OrDefault(duration), fade_out_duration = OrDefault(duration);
    bool allow_screen_obscured_event = true;
    bool need_start_load, awaitsGoAhead, stopped;
    Routine? loadAction;
    SceneOperation? operation;

    public string target_scene { get; internal set; } = target;

    protected bool visible_loading_ui { get; set; } = true;

    protected bool handle_loadables { get; private set; } = true;

    protected bool allow_done_transition { get; private set; } = true;

    /// <summary>Clear stands for the cover's own colour.</summary>
    protected Color fade_color { get; set; } = Color.Clear;

    /// <summary>Ends the transition in progress at once. It loads nothing afterwards.</summary>
    public static void Stop()
    {
        if (SceneLoaderBase.GetTransitionHandler() is not { } handler) return;

        SceneLoaderBase.LogMessage("Stop transition action");
        // Set before anything is cancelled, so that a pending next-frame call or fade callback
        // finds it and returns. The zero duration below then lets Complete uncover the screen
        // without a fade.
        handler.stopped = true;
        handler.loadAction?.Stop();
        handler.operation?.Cancel();
        handler.FadeOutDuration(0).Complete();
    }

    public TransitionHandler FadeInDuration(float in_fade) => With(fade_in_duration = OrDefault(in_fade));

    public TransitionHandler FadeOutDuration(float out_fade) => With(fade_out_duration = OrDefault(out_fade));

    public TransitionHandler FadeColor(Color color) => With(fade_color = color);

    public TransitionHandler VisibleLoading(bool visible) => With(visible_loading_ui = visible);

    public TransitionHandler HandleILoadable(bool handle_all_resources) => With(handle_loadables = handle_all_resources);

    public TransitionHandler AllowScreenObscuredEvent(bool allow)
    {
        SceneLoaderBase.LogMessage("Set Wait of allowance to complete transition");
        return With(allow_screen_obscured_event = allow);
    }

    /// <summary>While false, the loaded scene is held back and the screen stays dark.</summary>
    public TransitionHandler AllowSceneActivation(bool allow = true)
    {
        SceneLoaderBase.LogMessage($"Allow scene activation state changed to {allow}");
        // Before LoadTarget has started there is no operation to tell; the flag stored below is
        // handed to it when it is created.
        operation?.AllowActivation = allow;
        return With(allow_done_transition = allow);
    }

    public bool IsSceneActivationAllowed() => allow_done_transition;

    public override string ToString() => $"{GetType().Name}: {target_scene}";

    /// <summary>
    /// A true result also schedules the start. Two calls within one frame both return true, and
    /// NextFrameInit ignores the second.
    /// </summary>
    internal bool IsValid()
    {
        var refusal = target_scene is null or "" or SceneLoaderBase.none_scene ? "Switch to Null scene is impossible!"
            : need_start_load || stopped ? "The current transition is considered completed and cannot be reused."
            : null;
        if (refusal is null) NextFrameCall.Add(NextFrameInit);
        else SceneLoaderBase.LogMessage(refusal, error: true);
        return refusal is null;
    }

    /// <summary>Starts the load, once. An ad that closes before the screen is dark starts nothing.</summary>
    internal void ContinueLoad()
    {
        // Logging doesn't end the call. The test of awaitsGoAhead does, since the first start
        // cleared it.
        if (loadAction is not null)
            SceneLoaderBase.LogMessage(
                "The call to continue loading the scene, after processing the Scene Offers, was ignored since the load already started.");
        if (!awaitsGoAhead || stopped) return;

        awaitsGoAhead = false;
        SceneLoaderBase.LogMessage("Continue transition after check offers");
        loadAction = CoroutineHandler.Start(LoadAction());
    }

    protected abstract void PrepareTransition();

    protected abstract IEnumerator LoadAction();

    /// <summary>
    /// The fade is given no callback, so CompleteTransition isn't tied to its end.
    /// </summary>
    protected virtual void Complete()
    {
        if (visible_loading_ui) ServiceFade.HideLoadingUI();
        ServiceFade.FadeScreen(0, fade_out_duration, null, fade_color);
        SceneLoaderBase.CompleteTransition();
    }

    protected void FadeToDark(Action whenDark) => ServiceFade.FadeScreen(1, fade_in_duration, () =>
    {
        if (stopped) return;

        if (allow_screen_obscured_event) SceneLoaderBase.ScreenObscured();
        whenDark();
    }, fade_color);

    /// <summary>From now on <see cref="ContinueLoad"/> is obeyed.</summary>
    protected void AwaitGoAhead() => awaitsGoAhead = true;

    protected OfferReply CheckAllOffers(string current_scene)
    {
        // Comes before the offers are asked, so that one of them may call ContinueLoad from inside
        // its own handling. If a fullscreen ad is already visible no offer is asked, and the load
        // still waits for ContinueLoad.
        AwaitGoAhead();
        if (stopped || AdsInterop.isFullscreenAdVisible) return OfferReply.Skipped;

        var reply = SceneLoaderBase.CheckAllOffers(current_scene, target_scene);
        SceneLoaderBase.TrySetPreviousSceneName(current_scene);
        return reply;
    }

    protected void ShowLoading()
    {
        if (visible_loading_ui) ServiceFade.ShowLoadingUI();
        SceneLoaderBase.ChangeLoadProgress(0.01f);
    }

    /// <summary>Loads the resources and the target, or failing that the first scene, and completes in any case.</summary>
    /// <param name="reported">Turns the load's own progress into the transition's.</param>
    protected IEnumerator LoadTarget(LoadMode mode, Func<float, float> reported)
    {
        if (handle_loadables) yield return SceneLoaderBase.LoadResourcesAction();

        SceneLoaderBase.LogMessage($"Load target scene: {target_scene}");
        // The fallback overwrites target_scene, so the handler names the scene it really loads. If
        // neither load gives an operation, the loop below is skipped.
        operation = Stage.Load(target_scene, mode) ?? Stage.Load(target_scene = SceneLoaderBase.first_scene, mode);
        operation?.AllowActivation = allow_done_transition;
        while (operation is { IsDone: false })
        {
            // The cap matters because subclasses add an offset: 0.98 + 0.05 would report 1.03.
            SceneLoaderBase.ChangeLoadProgress(MathF.Min(reported(operation.Progress), 1));
            yield return null;
        }

        SceneLoaderBase.ChangeLoadProgress(1);
        while (!allow_done_transition) yield return null;
        Complete();
    }

    /// <summary>
    /// Only a negative value means the default, as in the -1 that TransitionViaEmpty passes. Zero
    /// is kept, and Stop relies on that.
    /// </summary>
    static float OrDefault(float seconds) => seconds < 0 ? SceneLoaderBase.transition_duration : seconds;

    void NextFrameInit()
    {
        if (need_start_load) SceneLoaderBase.LogMessage("The call init the scene transition, was ignored since init already started.");
        if (need_start_load || stopped) return;

        need_start_load = true;
        PrepareTransition();
    }

    /// <summary>
    /// The argument exists only to be evaluated: the assignment written inside it is done before
    /// this returns the handler for chaining.
    /// </summary>
    TransitionHandler With<T>(T _) => this;
}
