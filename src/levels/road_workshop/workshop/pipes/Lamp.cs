/*
 * Lights the pipe puzzle's lamp and puts it out by running the spark and the animator together;
 * the trigger names must match the clips that PipeScene gives the animator.
 */
namespace Workshop;

public sealed class Lamp(Particles spark, Animator lampAnimator) : Component
{
    public void TurnOn()
    {
        spark.Play();
        lampAnimator.SetTrigger("Shine");
    }

    public void TurnOff()
    {
        spark.Stop();
        lampAnimator.SetTrigger("StopShine");
    }

    public void SetLampPosition(Vector2 position, float angle) => (Node.WorldPosition, Node.Rotation) = (position, angle);
}
