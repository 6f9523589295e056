using System.Globalization;

namespace Tavix.SceneManagement;

/// <summary>A loadable that can load for the next scene, in the background, or only once a scene that needs it is entered.</summary>
public abstract class LoadableObject(string name) : ILoadable, ISceneOffer
{
    public const byte modeNotLoad = 0, modeLoadAsync = 1, modeLoadForNextScene = 2;

    bool loadPrepared;
    Routine? background;
    ICollection<string>? dependent_scenes;

    public string identifier => name;

    public bool isDone { get; private set; }

    public byte loadMode { get; private set; }

    public abstract float progress { get; }

    int ISceneOffer.priority => 40;

    /// <summary>In bytes; 0 when unknown.</summary>
    protected long content_length { get; set; }

    /// <summary>Such as "1.5/2 Kb".</summary>
    public static string BytesToString(long current, long total)
    {
        string[] units = ["b", "Kb", "Mb", "Gb"];
        var power = Math.Min((int)long.Log2(Math.Max(1, total)) / 10, units.Length - 1);
        var unit = Math.Pow(1024, power);
        return string.Create(CultureInfo.InvariantCulture, $"{Math.Round(current / unit, 2)}/{Math.Round(total / unit, 2)} {units[power]}");
    }

    public LoadableObject LoadForNextScene()
    {
        if (isDone) Log.Error("LoadableObject already loaded, but you try call LoadForNextScene().");
        SceneLoaderBase.AddLoadable(this);
        return this;
    }

    public LoadableObject Preload() => LoadForNextScene();

    public LoadableObject SetNecessaryAll() => LoadForNextScene();

    public LoadableObject LoadAsync()
    {
        if (isDone || loadPrepared) return this;

        loadMode = modeLoadAsync;
        background = CoroutineHandler.Start(Load());
        return this;
    }

    /// <summary>In the start scene it waits for the first transition; anywhere else it starts at once.</summary>
    public LoadableObject LoadOnZeroScene()
    {
        if (isDone) Log.Error("LoadableObject already loaded, but you try call LoadOnZeroScene().");
        if (isDone || loadPrepared) return this;

        if (!SceneLoaderBase.IsSceneActive(SceneLoaderBase.zero_scene)) LoadAsync();
        SceneLoaderBase.AddLoadable(this);
        return this;
    }

    /// <param name="scenes">The scenes that need it; none at all stands for every scene.</param>
    public void SetNecessaryFor(ICollection<string> scenes)
    {
        if (isDone) return;

        dependent_scenes = scenes;
        if (SceneLoaderBase.IsLoadingLevel() && IsNeededBy(SceneLoaderBase.GetTargetSceneName()))
        {
            SceneLoaderBase.AddLoadable(this);
            SceneLoaderBase.RemoveOffer(this);
        }
        else SceneLoaderBase.AddOffer(this);
    }

    public void ClearNecessaryAll()
    {
        if (isDone) return;

        SceneLoaderBase.RemoveOffer(this);
        SceneLoaderBase.RemoveLoadable(this);
        dependent_scenes = null;
    }

    public IEnumerator GetEnumerator()
    {
        loadMode = modeLoadForNextScene;
        return background is { IsRunning: true } ? WaitUntilDone() : Load();
    }

    public virtual void Dispose() => isDone = true;

    public string GetProgressBytesString() => content_length == 0 ? "" : BytesToString((long)(progress * content_length), content_length);

    public bool IsValidURL() => Uri.IsWellFormedUriString(identifier, UriKind.Absolute) && new Uri(identifier).Scheme == Uri.UriSchemeHttps;

    bool ISceneOffer.IsEmpty() => false;

    bool ISceneOffer.IsValid() => !isDone && dependent_scenes is not null;

    ICollection<string>? ISceneOffer.ScenesList() => dependent_scenes;

    string? ISceneOffer.OfferScene() => null;

    OfferReply ISceneOffer.TryShow(string current_scene, string target_scene)
    {
        if (current_scene != target_scene && IsNeededBy(target_scene)) SceneLoaderBase.AddLoadable(this);
        return OfferReply.Skipped;
    }

    /// <summary>The routine that does the real loading.</summary>
    protected abstract IEnumerator GetInstruction();

    bool IsNeededBy(string scene) => dependent_scenes is { } scenes && (scenes.Count == 0 || scenes.Contains(scene));

    IEnumerator Load()
    {
        (isDone, loadPrepared) = (false, true);
        yield return GetInstruction();
        isDone = true;
    }

    // A background load that has failed will never be done, and must not keep the screen dark.
    IEnumerator WaitUntilDone() => Wait.Until(() => isDone || background is not { IsRunning: true });

    /// <summary>A loadable over any routine. Its progress is only an animation.</summary>
    public sealed class LoadableEnumerator(string name, IEnumerator instruction) : LoadableObject(name)
    {
        public override float progress => Clock.Time * 0.3f % 1;

        protected override IEnumerator GetInstruction() => instruction;
    }
}
