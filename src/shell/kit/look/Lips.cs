namespace Machines.Kit;

/// <summary>Opens and shuts the part named "mouth" while a phrase is heard. Disable it on a character who isn't the one speaking.</summary>
public sealed class Lips : Component
{
    const float Smiling = 0.62f;

    // Null in a broken drawing, which is named once; the lips then stay still.
    Node? mouth;

    protected override void OnCreate()
    {
        mouth = Node.Find("mouth");
        if (mouth is null) Log.Missing($"Lips move 'mouth', which '{Node}' lacks.");
    }

    protected override void OnEnable() => OnDisable();

    protected override void OnDisable() => mouth?.Scale = new(1, Smiling);

    protected override void OnUpdate()
    {
        if (mouth is null) return;

        // Two beats that don't divide each other read as syllables.
        var opening = Phrases.IsSpeaking ? 0.75f + 0.3f * MathF.Sin(17 * Clock.Time) + 0.15f * MathF.Sin(7.3f * Clock.Time) : Smiling;
        mouth.Scale = new(1, float.Lerp(mouth.Scale.Y, opening, 0.5f));
    }
}
