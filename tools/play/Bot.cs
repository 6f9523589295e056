namespace Machines.Play;

/// <summary>
/// Plays one level. It may read the scene, but acts only through <see cref="Child"/>. It keeps no plan: each move is chosen
/// from how things stand, so it can go on from wherever a bout of mashing has left them. Bots are found by their type.
/// </summary>
public abstract class Bot
{
    /// <summary>Its name on the command line.</summary>
    public abstract string Name { get; }

    /// <summary>The scenes that it can play, the first one first.</summary>
    public abstract Scenes[] Plays { get; }

    /// <summary>False for a bot that plays only a piece of scenes which another bot plays whole.</summary>
    public virtual bool PlaysWholeGame => true;

    protected Run Run { get; private set; } = null!;

    protected Child Child => Run.Child;

    protected static bool IsTwo => ChosenAge.IsTwo;

    public static IEnumerable<Bot> All() => typeof(Bot).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Bot)) && !type.IsAbstract && type.GetConstructor([]) is not null)
        .Select(type => (Bot)Activator.CreateInstance(type)!)
        .OrderBy(bot => bot.Name, StringComparer.Ordinal);

    public static Bot Named(string name) =>
        All().FirstOrDefault(bot => bot.Name == name) ?? throw new PlayFailure($"there is no level '{name}'");

    public Bot Join(Run run)
    {
        Run = run;
        return this;
    }

    /// <summary>Gets from a cold start to the level's beginning.</summary>
    public virtual void Enter(int? age) => Run.Enter(Plays[0], age);

    public virtual bool IsFinished() => Run.Coins is not null;

    /// <summary>Makes one move if there is one to make. It is called again after a moment, and only in one of its own scenes.</summary>
    public abstract void Move();

    /// <summary>Gets a thing to its place as the levels ask for it: by a tap at two, and a drag at five.</summary>
    protected void Bring(Node thing, Node place)
    {
        if (IsTwo) Child.Tap(thing);
        else Child.Drag(thing, place);
    }
}
