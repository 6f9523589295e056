namespace Machines.Kit;

/// <summary>The townsfolk. Each stands on its origin, about four units tall, and looks a little to the right.</summary>
public static class Cast
{
    /// <summary>
    /// The guide, whose mouth moves with every phrase. His own animator knows "Idle", "Talk", "Hi", "Greet", "Exit", "Walk"
    /// and "Cheer"; a level with other triggers makes its own from <see cref="Moves"/>.
    /// </summary>
    public static Node Dorvin(Animator? animator = null) => Art.Rig("cast/dorvin").With(animator ?? DorvinsOwn(), new Blink(), new Lips());

    /// <summary>A rabbit with an order in her paw, who walks until the trigger "stop".</summary>
    public static Node Customer(Animator? animator = null) =>
        Art.Rig("cast/customer").With(animator ?? new Animator(Moves.Walk("walk")).On(Moves.Idle("stop")), new Blink());

    /// <summary>A traffic cone, one unit tall.</summary>
    public static Node Mascot() => Art.Rig("cast/mascot").With(new Blink(), new Animator(Clip.Loop("Wave", 2.4f)
        .Sway("body", Channel.Turn, 4)
        .Sway("body", Channel.ScaleY, 0.03f, swings: 2)
        .Sway("arm-right", Channel.Turn, 25, swings: 3)));

    static Animator DorvinsOwn()
    {
        var idle = Moves.Idle("Idle");
        return new Animator(idle)
            .On(idle, Moves.Talk("Talk"), Moves.Walk("Walk"), Moves.Cheer("Cheer"), Moves.Wave("Greet", loops: true))
            .On("Hi", Moves.Wave("Hi"), then: idle)
            .On("Exit", Moves.WalkOff("Exit"));
    }
}
