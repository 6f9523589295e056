/*
 * Stores settings in a gesture's internal fields and returns the gesture, so that calls can be
 * chained. Play reads the loop settings when it makes the tween, so changing them meanwhile
 * doesn't alter the running one, but callbacks are looked up when they fire.
 */
namespace Tavix_Tutorials;

/// <summary>The chainable settings of every gesture. Callbacks add up.</summary>
public static class PrimitiveSettings
{
    /// <summary>
    /// T keeps the gesture's own type through the chain, so members such as DragNDrop.SetPathType
    /// stay within reach.
    /// </summary>
    extension<T>(T gesture) where T : TutorialPrimitiveBase
    {
        /// <summary>-1 is endless.</summary>
        public T SetLoops(int cycles, LoopType type = LoopType.Restart) => Set(gesture, (gesture.loops, gesture.loopType) = (cycles, type));

        public T SetDelay(float seconds) => Set(gesture, gesture.delay = seconds);

        public T SetEase(Ease ease) => Set(gesture, gesture.ease = ease);

        public T SetSpeedBase() => Set(gesture, gesture.speedBased = true);

        public T SetUpdate(bool unscaledTime) => Set(gesture, gesture.unscaledTime = unscaledTime);

        /// <summary>Ties the hand to a node that may move.</summary>
        public T SetParent(Node parent) => Set(gesture, gesture.parent = parent);

        public T OnStart(Action callback) => Set(gesture, gesture.onStartCallbacks += callback);

        // FingerTutorial's constructor adds its step to the next gesture here as well; callbacks
        // added earlier run before that step.
        public T OnComplete(Action callback) => Set(gesture, gesture.onCompleteCallbacks += callback);

        public T OnPause(Action callback) => Set(gesture, gesture.onPauseCallbacks += callback);

        public T OnStepComplete(Action callback) => Set(gesture, gesture.onStepCompleteCallbacks += callback);

        public T OnUpdate(Action callback) => Set(gesture, gesture.onUpdateCallbacks += callback);

        public T OnWayPointChange(Action callback) => Set(gesture, gesture.onWaypointChangeCallbacks += callback);
    }

    /// <summary>
    /// The assignment is an argument and so is done before the call; the body only has to hand the
    /// gesture back.
    /// </summary>
    static T Set<T, TValue>(T gesture, TValue _) => gesture;
}
