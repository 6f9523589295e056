/*
 * Builds the driver and controls its skin, mood, facing and movements. Build gives one animator to
 * both the rig and the Driver, so a clip played by name here moves that rig. The mouth is set
 * apart from the clips, through the visibility of its pictures.
 */
namespace Workshop;

/// <summary>The animal at the wheel of a client's car.</summary>
public sealed class Driver(Animator skeletonAnimationDriver) : Component
{
    const string Wave = "HandWaveShort";

    public static readonly IReadOnlyList<string> Skins =
    [
        "CatGirl", "DogBoy", "MoxelBoy", "PandaGirl", "MoxelGirl", "GiraffeGirl",
        "GiraffeBoy", "PandaBoy", "RaccoonBoy", "RhinoBoy", "RhinoGirl",
    ];

    public static Driver Build()
    {
        var wave = new Clip(Wave, 2)
            .Turn("arm", (0, 0), (0.3f, 42), (0.55f, 16), (0.8f, 44), (1.05f, 16), (1.3f, 44), (1.55f, 20), (2, 0))
            .Turn("head", (0, 0), (0.4f, 7), (1.5f, 7), (2, 0));
        var animator = new Animator(Clip.Still("Idle"), wave);
        return Art.Rig("workshop/driver").With(animator, new Blink()).Add(new Driver(animator));
    }

    public void AssignRandomDriver() => Node.Wear(Chance.Pick(Skins));

    public void SadDriverInCar() => ShowMouth("Bad");

    public void HappyDriverInCar() => ShowMouth("Close");

    public void HandWaving() => SetAnim(Wave, loop: false);

    /// <summary>
    /// Sets the sign and keeps the size, so a repeated call changes nothing: an X of 0.8 becomes
    /// -0.8 for true and stays there.
    /// </summary>
    public void TurnDriver(bool state) => Node.Scale = Node.Scale with { X = float.CopySign(Node.Scale.X, state ? -1 : 1) };

    public void SetAnim(string name, bool loop) => skeletonAnimationDriver.Play(name, loop);

    protected override void OnCreate() => HappyDriverInCar();

    /// <summary>
    /// Hides each mouth picture but the named one, so a name that matches none leaves no mouth at
    /// all.
    /// </summary>
    void ShowMouth(string attachment)
    {
        foreach (var mouth in Node["Mouth"].Children) mouth.Visible = mouth.Name == attachment;
    }
}
