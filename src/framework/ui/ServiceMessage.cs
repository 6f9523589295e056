/*
 * Shows one line of text on a shared agent and hides it on request or after a delay. Show checks
 * that the agent and its label exist, switches the node on, replaces the pending hide and sets the
 * text last. It returns the agent, so position and alignment can be chained on.
 */
namespace Tavix;

public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

/// <summary>A short line of text over the game. Without its template it accepts every call and shows nothing.</summary>
public class ServiceMessage : AgentObject<ServiceMessage>
{
    public const string Template = "ServiceMessage";

    Routine? hiding;

    Label? message => Node == ServiceContainer.container ? null : Node.FindInChildren<Label>();

    /// <param name="duration">Seconds until it hides by itself; 0 for never.</param>
    public static ServiceMessage Show(string message, float duration = 0)
    {
        if (!CheckUIAgent(Template, add_beginning: false) || Instance.message is null) return CheckAgent();

        Instance.Node.Active = true;
        // A hide left over from an earlier message would cut this one short, and with a duration
        // of 0 nothing else would cancel it.
        Instance.hiding?.Stop();
        if (duration > 0) Hide(duration);
        return Instance.SetMessage(message);
    }

    public static void Hide(float delay = 0)
    {
        if (agent is not { message: not null } shown) return;

        shown.hiding?.Stop();
        if (delay > 0) shown.hiding = DelayedCallHandler.DelayedCallScaled(() => Hide(), delay, undestroyable: true);
        else shown.Node.Active = false;
    }

    public ServiceMessage SetPosition(TextAnchor anchor)
    {
        if (Node.Find<Frame>() is { } frame) frame.Pivot = frame.AnchorMin = frame.AnchorMax = Share(anchor);
        return this;
    }

    public ServiceMessage SetAlligment(TextAnchor anchor)
    {
        message?.Alignment = Share(anchor);
        return this;
    }

    public ServiceMessage SetMessage(string text)
    {
        message?.Text = text;
        return this;
    }

    /// <summary>
    /// Relies on the order of TextAnchor, three to a row from the top: MiddleRight is 5, so x is 5
    /// % 3 * 0.5 = 1 and y is 1 - 5 / 3 * 0.5 = 0.5, the division being a whole one.
    /// </summary>
    static Vector2 Share(TextAnchor anchor) => new((int)anchor % 3 * 0.5f, 1 - (int)anchor / 3 * 0.5f);
}
