/*
 * Counts untilBlink down past zero: the part below zero times the blink, and once that exceeds
 * Seconds a new random wait begins.
 */
namespace Machines.Kit;

/// <summary>Shuts every part named "eyes" below its node now and then.</summary>
public sealed class Blink : Component
{
    const float Seconds = 0.18f;

    Node[] eyes = [];
    Vector2[] open = [];
    float untilBlink;

    protected override void OnCreate()
    {
        eyes = [.. Node.Subtree().Where(part => part.Name == "eyes")];
        open = [.. eyes.Select(part => part.Scale)];
        untilBlink = Chance.Range(0.5f, 4);
    }

    protected override void OnUpdate()
    {
        untilBlink -= Clock.Delta;
        if (untilBlink > 0) return;

        // Half a sine wave: midway, at 0.09 seconds, the eyes keep a tenth of their open height.
        var shut = float.SinPi(Maths.Share(0, Seconds, -untilBlink));
        for (var i = 0; i < eyes.Length; i++) eyes[i].Scale = open[i] * new Vector2(1, 1 - 0.9f * shut);
        if (untilBlink < -Seconds) untilBlink = Chance.Range(2.5f, 5);
    }
}
