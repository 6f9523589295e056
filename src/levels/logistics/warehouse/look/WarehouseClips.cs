namespace Warehouse;

/// <summary>How the warehouse's machines, people and list move.</summary>
static class WarehouseClips
{
    /// <summary>From the middle of the grown list to the paper in the client's paw.</summary>
    static readonly Vector2 ToPaw = new(1.9f, -6.1f);

    public static Animator Throb() => Motions.Throbbing(0.9f, 1, 1.18f);

    /// <summary>Walks until the parameter is set, then waves and waits.</summary>
    public static Animator Client(string arrived) =>
        new Animator(Moves.Walk("walk")).When(arrived, 1, Moves.Wave("wave"), then: Moves.Idle("idle"));

    /// <summary>The list grows out of the client's paw, and goes back into it.</summary>
    public static Animator List(string big, string small) => new Animator(Unfolding("folded", (0, 0)).Hide(Clip.Self))
        .When(big, 1, Unfolding("big", (0, 0), (0.8f, 1, Ease.OutBack)))
        .When(small, 1, Unfolding("small", (0, 1), (0.6f, 0)));

    public static Animator ArrivingTruck() => new Animator(Reversing()).When("isFinishMoveBack", 1, Braking(), then: Standing());

    public static Animator LeavingTruck() =>
        new Animator(Standing()).When("isTruckGoway", 1, Driving("away", lean: 0.6f).Hide("reverse-lamp"));

    public static Animator WaitingTruck() =>
        new Animator(Standing()).When("animTruck", 0, Standing()).When("animTruck", 2, Reversing());

    /// <summary>Among the rows. At the chosen one it turns its back and drives off down the aisle.</summary>
    public static Animator Transporter()
    {
        const float Turn = 0.3f, End = 3;
        var intoAisle = new Clip("rows", End).BlendIn(0)
            .ScaleX("loader", (0, 1), (Turn, 0.62f)).Show("loader", from: 0, until: Turn)
            .Show("rear", from: Turn)
            .Scale("rear", (Turn, 1), (End, 0.36f, Ease.OutQuad))
            .Y("rear", (Turn, 0), (End, 3.3f, Ease.OutQuad))
            .Sway("rear", Channel.Turn, 1, swings: 6);
        return new Animator(Vehicles.Idle().Hide("rear"))
            .When("isForw", 1, Driving("forward", lean: 1).Hide("rear"))
            .When("isForw", 0, Driving("back", lean: -1).Hide("rear"))
            .When("isRows", 1, intoAisle);
    }

    /// <summary>At the shelf. Its body never leans, so that the platform stays on the mast.</summary>
    public static Animator Loader()
    {
        var glad = Clip.Loop("glad", 0.55f)
            .Y("body", (0, 0), (0.25f, 0.12f, Ease.OutQuad), (0.55f, 0, Ease.InQuad))
            .Scale("eyes", (0, 1.12f));
        var sorry = Clip.Loop("sorry", 0.8f).Sway("eyes", Channel.X, 0.14f).ScaleY("eyes", (0, 0.7f));
        return new Animator(Vehicles.Idle())
            .When("animTR", (int)LoaderPose.Standing, Vehicles.Idle())
            .When("animTR", (int)LoaderPose.DrivingLeft, Driving("left", lean: 0).X("eyes", (0, 0.08f)))
            .When("animTR", (int)LoaderPose.DrivingRight, Driving("right", lean: 0).X("eyes", (0, -0.2f)))
            .When("animTR", (int)LoaderPose.Lifting, Vehicles.Idle("lifting").Y("eyes", (0, 0.05f)).Turn("eyes", (0, 8)))
            .When("animTR", (int)LoaderPose.Glad, glad)
            .When("animTR", (int)LoaderPose.Sorry, sorry);
    }

    static Clip Standing() => Vehicles.Idle().Hide("reverse-lamp");

    static Clip Reversing() => Driving("reverse", lean: 0).Alpha("reverse-lamp", (0, 1), (0.4f, 0.1f), (0.8f, 1));

    static Clip Braking() => new Clip("brake", 0.7f).Turn("body", (0, 0), (0.2f, 1.2f), (0.45f, -0.5f), (0.7f, 0)).Hide("reverse-lamp");

    static Clip Driving(string name, float lean) => Clip.Loop(name, 0.8f).Sway("body", Channel.Y, 0.03f, swings: 3).Turn("body", (0, lean));

    static Clip Unfolding(string name, params Key[] size) => new Clip(name, 0.8f).BlendIn(0)
        .Scale(Clip.Self, size)
        .Drive(Clip.Self, Channel.X, time => ToPaw.X * (1 - Key.Sample(size, time)))
        .Drive(Clip.Self, Channel.Y, time => ToPaw.Y * (1 - Key.Sample(size, time)));
}
