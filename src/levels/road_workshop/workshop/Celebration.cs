/*
 * Plays the win effects shared by the workshop's games; OnCreate must have built the nodes before
 * Play is called.
 */
namespace Workshop;

/// <summary>What every win looks and sounds like: stars, confetti and a cheering Dorvin.</summary>
public sealed class Celebration(Animator dorvin) : Component
{
    const float CheerSeconds = 2.7f;

    readonly Particles stars = new(Effects.Speck("star"), Effects.Speck("twinkle"))
    {
        Burst = 24,
        Speed = (4, 10),
        Size = (1.2f, 2.2f),
        Spin = (-200, 200),
        Drag = 2,
        Life = (0.9f, 1.4f),
    };

    /// <summary>
    /// Built switched off, so Play must activate it before starting its particles. It stays active
    /// afterwards, and a later win only restarts them.
    /// </summary>
    Node wellDone = null!;

    public void Play()
    {
        Sfx.Play("StarsSound");
        stars.Play();
        wellDone.Active = true;
        wellDone.Get<Particles>().Play();
        dorvin.SetTrigger("Cheer");
        After(CheerSeconds, () => dorvin.SetTrigger("Idle"));
    }

    protected override void OnCreate()
    {
        Node.Add(new Node("Stars") { stars });
        wellDone = Node.Add(new Node("WellDone") { Effects.Confetti() }.Inactive());
    }
}
