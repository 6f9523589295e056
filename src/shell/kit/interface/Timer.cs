namespace Machines.Kit;

/// <summary>A countdown in game time.</summary>
public sealed class Timer : Component
{
    float _endTime;
    bool _timerIsInit;

    public void Init(float delay) => (_endTime, _timerIsInit) = (Clock.Time + delay, true);

    public bool TimerIsInit() => _timerIsInit;

    public bool TimeIsOver() => _endTime <= Clock.Time;

    /// <summary>Two digits. Eleven is spaced out, because two ones side by side are too narrow for the dial.</summary>
    public string SecondsToEnd() => (int)MathF.Round(_endTime - Clock.Time) switch
    {
        <= 0 => "00",
        11 => "1 1",
        var seconds => $"{seconds:00}",
    };
}
