namespace Machines.Kit;

/// <summary>Opens and shuts the part named "mouth" while a phrase is heard. Disable it on a character who isn't the one speaking.</summary>
public sealed class Lips : Component
{
    const float Smiling = 0.62f;

    Node mouth = null!;

    protected override void OnCreate() => mouth = Node["mouth"];

    protected override void OnEnable() => OnDisable();

    protected override void OnDisable() => mouth.Scale = new(1, Smiling);

    protected override void OnUpdate()
    {
        // Two beats that don't divide each other read as syllables.
        var opening = Phrases.IsSpeaking ? 0.75f + 0.3f * MathF.Sin(17 * Clock.Time) + 0.15f * MathF.Sin(7.3f * Clock.Time) : Smiling;
        mouth.Scale = new(1, float.Lerp(mouth.Scale.Y, opening, 0.5f));
    }
}
