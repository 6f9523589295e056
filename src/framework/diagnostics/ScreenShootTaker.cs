/*
 * Captures the screen to PNG files when a hotkey is pressed. The plain key saves the view as it
 * is; the other key starts a coroutine that resizes the view to each listed size in turn, saves
 * it, and then restores the first size. The waits between these steps matter, since a resized view
 * has to be drawn before it is saved. Listeners of OnScreenShutter are told when the series begins
 * and when it ends.
 */
using System.Globalization;

namespace Tavix;

/// <summary>A screen size for store pictures, and the multiple of it at which it is captured.</summary>
public readonly record struct ScreenResolution(int width, int height, int scale)
{
    /// <returns>False when aspects are locked and this one is too far from the screen's.</returns>
    public bool SetScreen(float screenAspect, bool isHorizontal, bool lock_aspects)
    {
        var (across, down) = Oriented(isHorizontal);
        var ratio = (float)across / down;
        // The difference between the ratios is absolute. On a 1280x720 screen (1.78), 1104x621
        // passes at 1.78, while 1366x1024 at 1.33 and 1344x621 at 2.16 are refused.
        if (lock_aspects && MathF.Abs(ratio - screenAspect) > 0.1f)
        {
            Log.Warning($"The current aspect ratio[{screenAspect}] is too different from the required ({across}x{down})[{ratio}]");
            return false;
        }

        Game.Host.ResizeView(across, down);
        return true;
    }

    /// <summary>
    /// Gives the size of the saved picture, not of the view: 1104x621 at scale 2 reads (2208x1242),
    /// or (1242x2208) in portrait.
    /// </summary>
    public string ToString(bool isHorizontal) => $"({Oriented(isHorizontal).Across * scale}x{Oriented(isHorizontal).Down * scale})";

    (int Across, int Down) Oriented(bool isHorizontal) => isHorizontal ? (width, height) : (height, width);
}

/// <summary>Saves store pictures into the cache folder on a key press: one as the screen is, or one for each listed size.</summary>
public sealed class ScreenShootTaker
{
    ScreenResolution[] resolutions = [new(1280, 720, 1), new(1104, 621, 2), new(1366, 1024, 2), new(1344, 621, 2)];
    KeyCode resizedCaptureHotkey, defaultCaptureHotkey;
    /// <summary>
    /// canGetShot is false while a series runs, so a second press can't start another one that
    /// would resize the view under the first.
    /// </summary>
    bool lockingAspects, canGetShot = true;

    public event Action<bool>? OnScreenShutter;

    public static ScreenShootTaker Create(KeyCode resizedCapture, KeyCode notResizedCapture, bool lockingAspects)
    {
        var taker = new ScreenShootTaker { lockingAspects = lockingAspects };
        // None here leaves both keys unregistered, whatever resizedCapture is; the Take methods
        // compare against the stored keys.
        if (notResizedCapture == KeyCode.None) return taker;

        KeyListener.AddKey(taker.resizedCaptureHotkey = resizedCapture, taker.TakeScreenShot);
        KeyListener.AddKey(taker.defaultCaptureHotkey = notResizedCapture, taker.TakeDefaultScreenShot);
        return taker;
    }

    /// <summary>
    /// Puts a new array in the field, so a series already running finishes with the sizes it began
    /// with.
    /// </summary>
    public void AddKesolution(ScreenResolution resolution) => resolutions = Utils.CopyAndAddToEnd(resolutions, resolution);

    public void TakeDefaultScreenShot(KeyCode key)
    {
        // Present already holds the width and height as they are on screen, so "horizontal" only
        // means that they are not swapped, also in portrait.
        if (key == defaultCaptureHotkey) Save(AnnounceName() + Present.ToString(isHorizontal: true), 1);
    }

    public void TakeScreenShot(KeyCode key)
    {
        if (key != resizedCaptureHotkey || !canGetShot) return;

        canGetShot = false;
        CoroutineHandler.Start(CaptureEverySize());
    }

    static ScreenResolution Present => new((int)Game.Host.ViewSize.X, (int)Game.Host.ViewSize.Y, 1);

    static string AnnounceName()
    {
        var name = "Sccreenshot_" + Game.Host.Now.ToString("HH-mm-ss", CultureInfo.InvariantCulture);
        Log.Info($"Screen shot taken: {name}");
        return name;
    }

    /// <summary>
    /// CreateDirectory also returns a folder that already exists, so the first and later pictures
    /// take the same path.
    /// </summary>
    static void Save(string name, int scale) =>
        Log.Guard(() =>
            Renderer.SaveScreenshot(Path.Combine(Directory.CreateDirectory(Game.Host.CacheFolder).FullName, name + ".png"), scale));

    IEnumerator CaptureEverySize()
    {
        // Read before the first resize, which changes the view. One name serves the whole series,
        // and the size added to it tells the files apart.
        var (name, before, aspect) = (AnnounceName(), Present, Camera.Aspect);
        OnScreenShutter?.Invoke(true);
        // Gives listeners the rest of the step to react before the first picture.
        yield return Wait.EndOfStep;
        foreach (var resolution in resolutions)
        {
            // A refused size leaves the view untouched, so there is nothing to wait for.
            if (!resolution.SetScreen(aspect, aspect > 1, lockingAspects)) continue;

            yield return Wait.EndOfStep;
            Save(name + resolution.ToString(aspect > 1), resolution.scale);
            yield return Wait.EndOfStep;
        }

        // The view is back at its size before listeners hear of the end and before the next series
        // is allowed.
        Game.Host.ResizeView(before.width, before.height);
        OnScreenShutter?.Invoke(false);
        canGetShot = true;
    }
}
