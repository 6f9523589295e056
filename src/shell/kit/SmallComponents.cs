namespace Machines.Kit
{
    /// <summary>Keeps its node across scene changes.</summary>
    public sealed class Undestroyable : Component
    {
        protected override void OnCreate() => Node.Persist();
    }

    /// <summary>A marker without behaviour.</summary>
    public sealed class OnInvisible : Component;

    public static class Extensions
    {
        /// <summary>Seconds; 0 when the animator has no clip of that name.</summary>
        public static float GetCurrentClipLength(this Animator animator, string clipName) =>
            animator.Clips.FirstOrDefault(clip => clip.Name == clipName)?.Length ?? 0;
    }
}

namespace TweenKiller
{
    /// <summary>Ends all tweens when it is disabled.</summary>
    public sealed class TweensKiller : Component
    {
        protected override void OnDisable() => Tweens.KillAll();
    }
}
