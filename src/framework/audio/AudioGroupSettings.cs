namespace Tavix.Audio;

/// <summary>The game's sound groups; a value is an index into the settings' <c>audio_groups</c>.</summary>
public enum StreamGroup
{
    FX,
    VOICE,
    MUSIC,
}

/// <param name="isMusicLike">The group plays on through scene changes.</param>
/// <param name="isSoloGroup">A new sound stops the group's others.</param>
public readonly record struct AudioGroupSettings(bool isMusicLike, bool isSoloGroup, float volume_multiplier)
{
    public const int FX = 0, VOICE = 1, MUSIC = 2;

    public static string GetDefaultNameGroup(int index) => index is FX or VOICE or MUSIC ? ((StreamGroup)index).ToString() : $"Id {index}";
}
