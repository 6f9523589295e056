using System.Globalization;

namespace Tavix;

/// <summary>Sets the game's speed from 0 to 3, in halves. It takes drags itself, so that they don't move what it sits on.</summary>
sealed class TimeScaleSlider(Node knob, Label caption) : Component, IPressHandler, IDragHandler
{
    const float Fastest = 3;

    float shown = -1;

    Rect Track => Node.Get<Frame>().Rect;

    void IPressHandler.OnPointerHeld()
    {
        var share = Math.Clamp(Maths.Share(Track.Min.X, Track.Max.X, Node.ToLocal(Pointer.Near(Node)).X), 0, 1);
        Clock.Scale = MathF.Truncate(2 * Fastest * share) / 2;
        foreach (var group in AudioControllerBase.GetGroups())
            if (!group.HandleTimeScale) group.HandleTimeScale = true;
    }

    protected override void OnUpdate()
    {
        if (shown == Clock.Scale) return;

        shown = Clock.Scale;
        knob.X = Track.At(new(MathF.Min(1, shown / Fastest))).X;
        caption.Text = string.Create(CultureInfo.InvariantCulture, $"<b>Scale x{shown}</b>");
    }
}
