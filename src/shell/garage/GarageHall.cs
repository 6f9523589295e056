namespace Machines.Shell;

/// <summary>One view's width of the garage's inside. Its left and right edges match, so halls can stand side by side.</summary>
static class GarageHall
{
    public static Node Build() =>
        Art.Rig("garage/hall").With(new Animator(Clip.Loop("Draught", 6).Sway("lamp*", Channel.Turn, 2).Spin("fan", -720)));
}
