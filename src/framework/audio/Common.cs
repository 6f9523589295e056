namespace Tavix.Audio;

/// <summary>Questions about a group.</summary>
public static class Common
{
    public static bool IsMusicLikeGroup(StreamGroup group) => group.Container().IsMusicLike();

    public static bool IsSoloGroup(StreamGroup group) => group.Container().Solo;

    public static float GetGroupVolume(StreamGroup group) => group.Container().Volume;

    /// <summary>The music's mute for a music-like group, and the effects' for any other.</summary>
    public static bool IsGroupSettingsMuted(StreamGroup group) =>
        (IsMusicLikeGroup(group) ? StreamGroup.MUSIC : StreamGroup.FX).Container().IsMuted();
}
