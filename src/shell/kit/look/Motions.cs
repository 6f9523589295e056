namespace Machines.Kit;

/// <summary>Movements that things in many scenes make. <see cref="Moves"/> has those of characters.</summary>
public static class Motions
{
    /// <summary>Springs into being when its node is first switched on.</summary>
    public static Animator PopIn(float seconds = 0.35f, float fromScale = 0.3f) =>
        new(new Clip("Pop", seconds).Scale(Clip.Self, (0, fromScale), (seconds, 1, Ease.OutBack)));

    /// <summary>Swells and shrinks between two scales, to call for attention.</summary>
    public static Clip Throb(this Clip clip, string part, float least, float most) =>
        clip.Scale(part, (0, least), (clip.Length / 2, most), (clip.Length, least));

    /// <summary>Throbs as a whole, once in so many seconds.</summary>
    public static Animator Throbbing(float seconds, float least, float most) =>
        new(Clip.Loop("Throb", seconds).Throb(Clip.Self, least, most));

    /// <summary>Opens a claw's parts "jaw-left" and "jaw-right", each by the keys' degrees.</summary>
    public static Clip Jaws(Clip clip, params Key[] opening) => clip
        .Drive("jaw-left", Channel.Turn, time => -Key.Sample(opening, time))
        .Drive("jaw-right", Channel.Turn, time => Key.Sample(opening, time));
}
