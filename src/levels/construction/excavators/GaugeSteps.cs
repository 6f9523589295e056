namespace Excavators;

static class GaugeSteps
{
    /// <summary>Adds a step to a gauge, and answers whether it is full. Rounding never leaves it a hair short.</summary>
    public static bool FillsUpWith(this Sprite gauge, float step)
    {
        gauge.Fill = MathF.Round(gauge.Fill + step, 3);
        return gauge.Fill >= 1;
    }
}
