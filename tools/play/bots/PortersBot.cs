/*
 * Serves the first touchable dog on each move: a DogPorter that can't play yet is dragged to a
 * free pose, and any other dog is tapped after a pause of 0.2 to 0.5 s.
 */
using Porter;

namespace Machines.Play;

public sealed class PortersBot : Bot
{
    public override string Name => "porters";

    public override Scenes[] Plays => [Scenes.Level_Porters];

    public override void Move()
    {
        var level = LevelPortersController.Instance;
        if (level.levelFinish || Stage.FindAll<ADog>().Find(character => character.IsTouchable) is not { } next) return;

        if (next is DogPorter { CanPlay: false }) Place(next.Node, level.GetFreePos());
        else
        {
            // The eye follows the box, so there is little to think about.
            Run.Wait(0.2f + 0.3f * Child.Whim.NextSingle());
            Child.Tap(next.Node);
        }
    }

    void Place(Node dog, DogsPoses? mark)
    {
        // Without a free pose the dog is left alone, and a later move asks again.
        if (Phrases.IsSpeaking || mark is null) return;

        Child.Think();
        Bring(dog, mark.Node);
    }
}
