/*
 * Shows the loader's progress as a sprite's fill, a label's percentage or a frame's anchor, with
 * the base class tying the subscription to the enabled state.
 */
using System.Globalization;

namespace Tavix;

/// <summary>Follows the scene loader's progress while it is enabled.</summary>
public abstract class LoadingWidget : Component
{
    protected abstract void Show(float progress);

    protected virtual void Clear() => Show(0);

    protected override void OnEnable()
    {
        // Wipes what an earlier transition left, since the widget hears nothing until the next
        // report.
        Clear();
        SceneLoaderBase.OnLoadProgressChange += Show;
    }

    protected override void OnDisable() => SceneLoaderBase.OnLoadProgressChange -= Show;
}

public sealed class LoadingIndicator : LoadingWidget
{
    protected override void Show(float progress) => Node.Get<Sprite>().Fill = progress;
}

public sealed class LoadingPercent : LoadingWidget
{
    /// <summary>
    /// A progress of 0.256 reads as "25.6 %".
    /// </summary>
    protected override void Show(float progress) => Node.Get<Label>().Text = progress.ToString("P1", CultureInfo.InvariantCulture);

    protected override void Clear() => Node.Get<Label>().Text = "";
}

public sealed class LoadingProgressRect : LoadingWidget
{
    protected override void Show(float progress) => Node.Get<Frame>().AnchorMax = new(progress, 1);
}
