/*
 * Splits a text at semicolons into steps and each step at spaces into a verb and its arguments,
 * then carries them out in order on the run, its child or the renderer. The two handlers that
 * print are added before the scene is entered, so sounds and changes during the loading show up
 * too. Faults are looked at only after the last step, so one that was caught and logged doesn't
 * cut the script short.
 */
using System.Globalization;

namespace Machines.Play;

/// <summary>Plays a scene by a written list of steps, and prints each sound and scene change.</summary>
static class Script
{
    public static void Play(Run run, Scenes scene, int age, string script)
    {
        SoundSource.Started.Add(source => Console.WriteLine($"{Clock.RealTime,7:0.00}  sound {source.Clip}"));
        Stage.ActiveChanged.Add(change => Console.WriteLine($"{Clock.RealTime,7:0.00}  scene {change.To}"));
        run.Enter(scene, age);
        foreach (var step in script.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            switch (step.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            {
                case ["wait", var seconds]: run.Wait(Number(seconds)); break;
                case ["tap", var place]: run.Child.Tap(Pixel(place)); break;
                case ["hold", var place, var seconds]: run.Child.Hold(Pixel(place), Number(seconds)); break;
                case ["drag", var start, var end, var seconds]: run.Child.Drag(Pixel(start), Pixel(end), Number(seconds)); break;
                case ["key", var key]: run.Child.PressKey(Enum.Parse<KeyCode>(key, ignoreCase: true)); break;
                case ["shot", var file]: Renderer.SaveScreenshot(file); break;
                // A known verb with the wrong count of arguments lands here too, such as "wait"
                // with no number. The steps before it have been played by then.
                default: throw new PlayFailure($"'{step}' is not a step");
            }
        }

        run.ThrowOnFaults();
    }

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// The comma must have no space beside it, because the step was already split at spaces:
    /// "120,80.5" gives (120, 80.5).
    /// </summary>
    static Vector2 Pixel(string text) =>
        text.Split(',') is [var x, var y] ? new(Number(x), Number(y)) : throw new PlayFailure($"'{text}' is not a place");
}
