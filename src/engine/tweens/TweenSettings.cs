namespace Machines.Engine;

/// <summary>The chainable settings of every kind of tween. Callbacks add up.</summary>
public static class TweenSettings
{
    extension<T>(T tween) where T : Tween
    {
        public T SetEase(Ease ease) => Set(tween, tween.Ease = ease);

        /// <summary>How often it plays in all; -1 is endless.</summary>
        public T SetLoops(int loops, LoopType type = LoopType.Restart) => Set(tween, (tween.Loops, tween.LoopType) = (loops, type));

        public T SetDelay(float seconds) => Set(tween, tween.Delay = seconds);

        /// <summary>Reads the duration as a speed, in units a second.</summary>
        public T SetSpeedBased(bool speedBased = true) => Set(tween, tween.SpeedBased = speedBased);

        public T SetRealTime(bool realTime = true) => Set(tween, tween.RealTime = realTime);

        /// <summary>Marks it for <see cref="Tweens.Kill"/>.</summary>
        public T SetId(object id) => Set(tween, tween.Id = id);

        public T SetOwner(IPerishable owner) => Set(tween, tween.Owner = owner);

        public T OnStart(Action action) => Set(tween, tween.Started += action);

        public T OnUpdate(Action action) => Set(tween, tween.Updated += action);

        public T OnLoopEnd(Action action) => Set(tween, tween.LoopEnded += action);

        public T OnComplete(Action action) => Set(tween, tween.Completed += action);

        public T OnPause(Action action) => Set(tween, tween.Paused += action);

        internal T OutlastKillAll() => Set(tween, tween.OutlastsKillAll = true);
    }

    /// <summary>Lets a setting be one expression: the assignment is made in the unused argument.</summary>
    static T Set<T, TValue>(T tween, TValue _) => tween;
}
