namespace Machines.Engine;

/// <summary>What a game is made of: its scenes, its templates and what runs at start-up.</summary>
public sealed class GameSetup
{
    public required string StartScene { get; set; }

    /// <summary>Each builder makes a fresh tree and starts nothing: the components do that once the scene is open.</summary>
    public Dictionary<string, Func<Node>> Scenes { get; } = [];

    public Dictionary<string, Func<Node>> Templates { get; } = [];

    public List<Action> BeforeFirstScene { get; } = [];

    public List<Action> AfterFirstScene { get; } = [];
}
