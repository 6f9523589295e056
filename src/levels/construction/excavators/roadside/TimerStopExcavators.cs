namespace Excavators;

/// <summary>The clock that is shown while a car waits. It fills in the same time at both ages.</summary>
public sealed class TimerStopExcavators(Sprite _time) : Component
{
    const float Seconds = 3;

    Tween? filling;

    public void TimeGo() => filling = _time.RunToFull(Seconds);

    protected override void OnEnable()
    {
        _time.Fill = 0;
        TimeGo();
        Node.Scaled(0.4f).ScaleTo(1, 0.25f).SetEase(Ease.OutBack);
    }

    protected override void OnDisable()
    {
        filling?.Kill();
        _time.Fill = 0;
    }
}
