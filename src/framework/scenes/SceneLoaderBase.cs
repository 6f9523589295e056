/*
 * Holds the one running transition and the state that loadables and offers share with it. Each
 * public switch builds a handler and passes it to ApplyTransition, which accepts it only while no
 * other is stored. From then on the screen, progress and completion calls report back here, and
 * offers may change the handler's target. CompleteTransition must end the cycle, since until then
 * every further switch is refused.
 */
namespace Tavix.SceneManagement;

public enum TransitionMethod
{
    /// <summary>
    /// Stands for the method chosen in the settings.
    /// </summary>
    Default,
    Tween,
    /// <summary>
    /// Forces the fade duration to 0, whatever the caller passed.
    /// </summary>
    None,
}

/// <summary>Every scene change goes through here, one at a time. Offers and loadables are in the other two files of this class.</summary>
public partial class SceneLoaderBase
{
    public const string zero_scene = "InitScene";
    public const string none_scene = "None";
    public const string transition_simulation = "Simulation-Scene";
    public const string LogTag = "SceneLoader ► ";

    static readonly PerRun<State> run = new(() => new());

    protected SceneLoaderBase() { }

    /// <summary>Raised when the screen has gone dark in a transition.</summary>
    public static event Action OnScreenObscured
    {
        add => state.screenObscured.Add(value);
        remove => state.screenObscured.Remove(value);
    }

    /// <summary>From 0 to 1. Any thread may add and remove handlers.</summary>
    public static event Action<float> OnLoadProgressChange
    {
        add => state.progressChanged += value;
        remove => state.progressChanged -= value;
    }

    public static string first_scene => TavixSettings.settings.first_scene_name;

    public static float transition_duration => TavixSettings.settings.transition_duration;

    static State state => run.Value;

    /// <summary>The start hook: leaves the start scene for the first one.</summary>
    public static void Init()
    {
        AwakeStatic.Done(typeof(SceneLoaderBase));
        // The same method serves ads shown by an offer and all others; without a running
        // transition it does nothing.
        AdsInterop.OnFullscreenAdVisibilityChanged += ContinueLaodSceneAfterOffers;
        // A game started in any other scene stays there.
        if (!IsSceneActive(zero_scene)) return;

        // Covered from the first frame, the first transition finds the screen dark already and starts its load at once.
        ServiceFade.FadeScreen(1, 0);
        CoroutineHandler.Start(Wait.EndOfStep, () => SwitchToScene(first_scene));
    }

    /// <returns>The new transition; the running one when there is one; null when the target is refused.</returns>
    public static TransitionHandler? SwitchToScene(string target_scene, float fade_duration = -1, LoadMode mode = LoadMode.Single) =>
        ApplyTransition(new TransitionHandlerMain(target_scene, fade_duration, mode));

    public static TransitionHandler? SwitchToScene(
        string target_scene, TransitionMethod transition_type, float fade_duration = -1, LoadMode mode = LoadMode.Single)
    {
        // Only None changes the duration: with None a requested 0.5 becomes 0, while Tween passes
        // 0.5 on, and -1 still means the settings' duration.
        var method = transition_type == TransitionMethod.Default ? TavixSettings.settings.transition_method : transition_type;
        return SwitchToScene(target_scene, method == TransitionMethod.None ? 0 : fade_duration, mode);
    }

    public static TransitionHandler? SwitchViaEmpty(string target_scene) => ApplyTransition(new TransitionViaEmpty(target_scene));

    /// <summary>Fades out and in again without a scene change, perhaps with an ad in the dark.</summary>
    public static TransitionHandler? SimulateTransition(Action? on_screen_obscured, Action? show_ads, float override_duration = -1) =>
        ApplyTransition(new SimulationTransitionHandler(on_screen_obscured, show_ads, override_duration));

    /// <summary>
    /// The result need not be the handler passed in: while a transition runs, the new handler is
    /// dropped without being asked whether it is valid, and the running one is returned.
    /// </summary>
    public static TransitionHandler? ApplyTransition(TransitionHandler handler)
    {
        if (IsLoadingLevel()) LogMessage("There is still a transition to the scene, so the next transition is impossible!", error: true);
        else if (handler.IsValid())
        {
            state.transition_handler = handler;
            LogMessage($"Apply {handler}");
        }

        return state.transition_handler;
    }

    public static bool IsLoadingLevel() => state.transition_handler is not null;

    public static TransitionHandler? GetTransitionHandler() => state.transition_handler;

    /// <summary>
    /// Redirects the running transition. Offers call it from TryShow, before the load is allowed to
    /// go on.
    /// </summary>
    public static void SetTargetScene(string scene)
    {
        if (state.transition_handler is { } handler) handler.target_scene = scene;
        else LogMessage("You can set the target scene only when switching the scene transition.", error: true);
    }

    /// <summary>
    /// Outside a transition this is the active scene, so the result alone does not tell whether a
    /// switch is under way; IsLoadingLevel does.
    /// </summary>
    public static string GetTargetSceneName() => state.transition_handler?.target_scene ?? GetCurrentSceneName();

    public static string GetCurrentSceneName() => Stage.Active.Name;

    public static string GetStringCurrentScene() => GetCurrentSceneName();

    /// <summary>
    /// Ignores case, unlike the plain comparisons of scene names elsewhere in this class.
    /// </summary>
    public static bool IsSceneActive(string scene_name) => GetCurrentSceneName().Equals(scene_name, StringComparison.OrdinalIgnoreCase);

    public static void LogMessage(string msg, bool error = false)
    {
        // Errors are logged whatever the settings say; other messages need the debug setting.
        if (error) Log.Error(LogTag + msg);
        else if (TavixSettings.settings.scene_loader_debug) Log.Info(LogTag + msg);
    }

    internal static void ScreenObscured()
    {
        LogMessage("Call Screen Obscured event");
        state.screenObscured.Invoke();
    }

    /// <summary>
    /// Handlers run one after another in a single call, so one that throws ends this report for
    /// those behind it, but not the transition.
    /// </summary>
    internal static void ChangeLoadProgress(float percent) =>
        Utils.Try(() => state.Report(percent), LogTag + "OnLoadProgressChange Error:");

    /// <summary>
    /// Clearing the handler is what lets ApplyTransition accept the next one. The message comes
    /// first because it still needs the handler.
    /// </summary>
    internal static void CompleteTransition()
    {
        LogMessage($"Complete {state.transition_handler}");
        state.transition_handler = null;
    }

    /// <summary>
    /// Called with false both when a round of offers ends without an ad and when a full-screen ad
    /// closes.
    /// </summary>
    internal static void ContinueLaodSceneAfterOffers(bool adVisible)
    {
        if (!adVisible) state.transition_handler?.ContinueLoad();
    }

    /// <summary>
    /// Everything that changes during a run sits in this one object, so a new run starts from these
    /// initial values.
    /// </summary>
    sealed class State
    {
        public readonly SafeEvent<Action> screenObscured = new();
        public readonly List<ILoadable> loaddable_list = [];
        /// <summary>
        /// The built-in offer comes first, so it is made before any registered one.
        /// </summary>
        public readonly List<Func<object>> offer_factories = [() => new SleeplessSceneOffer()];
        /// <summary>
        /// Null until first needed, which is not the same as empty: RegisterOffer reads it to
        /// choose between storing a factory and running it.
        /// </summary>
        public List<ISceneOffer>? offers_list;
        public TransitionHandler? transition_handler;
        public string? suspended_scene;
        public string previous_scene = none_scene;

        /// <summary>
        /// Must stay an event without accessors of its own: the language then makes adding and
        /// removing atomic, which is what lets other threads subscribe.
        /// </summary>
        public event Action<float>? progressChanged;

        /// <summary>
        /// Reads the delegate once, so a handler removed meanwhile on another thread cannot make it
        /// null here, but may still get this last report.
        /// </summary>
        public void Report(float percent) => progressChanged?.Invoke(percent);
    }
}
