/*
 * Moves a two-dimensional value one step per MoveNext and passes each new position to the change
 * callback. Its null Current gives the host nothing to wait for between steps. The setters return
 * the same object, so they can be chained before the routine starts.
 */
namespace Tavix.Utility;

/// <summary>A routine that moves a value to its target at a constant speed, one step a frame.</summary>
public sealed class DoSmoothInstruction : IEnumerator
{
    readonly float multiplier;
    readonly Action<Vector2>? change;
    Vector2 current, target;
    bool unscaledTime;
    Action? complete;

    public DoSmoothInstruction(Vector2 current, Vector2 target, float duration, Action<Vector2>? onChange)
    {
        (this.current, this.target, change) = (duration > 0 ? current : target, target, onChange);
        // The speed is fixed here: from 0 to 10 in 2 seconds gives 5 per second. Without a
        // positive duration the value already stands at the target, so the first step reports it
        // and completes.
        multiplier = duration > 0 ? Utils.CalcMultiplier(current, target, duration) : 0;
    }

    /// <summary>
    /// The scalar travels in X while Y stays 0.
    /// </summary>
    public DoSmoothInstruction(float current, float target, float duration, Action<float>? onChange)
        : this(new Vector2(current, 0), new Vector2(target, 0), duration, value => onChange?.Invoke(value.X)) { }

    public object? Current => null;

    public DoSmoothInstruction SetUnscaleTime(bool unscaled)
    {
        unscaledTime = unscaled;
        return this;
    }

    public DoSmoothInstruction OnComplete(Action callback)
    {
        complete += callback;
        return this;
    }

    /// <summary>Runs the same way backwards.</summary>
    public DoSmoothInstruction From()
    {
        (current, target) = (target, current);
        return this;
    }

    public bool MoveNext()
    {
        current = Maths.MoveTowards(current, target, multiplier * (unscaledTime ? Clock.Step : Clock.Delta));
        change?.Invoke(current);
        // The squared limit means a distance of 0.00001.
        if (Vector2.DistanceSquared(current, target) >= 1e-10f) return true;

        complete?.Invoke();
        return false;
    }

    public void Reset() { }
}
