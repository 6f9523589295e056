namespace Tavix;

/// <summary>Hosts routines for code that has no component: for the whole run, or until the current scene ends.</summary>
public sealed class CoroutineHandler : AgentObject<CoroutineHandler>
{
    public static Routine Start(IEnumerator routine, bool bindOnScene = false) =>
        (bindOnScene ? SceneHost : (Component)CheckAgent()).StartRoutine(routine);

    /// <summary>Waits for anything that a routine can yield, and then calls back.</summary>
    public static Routine Start(object? instruction, Action? callback, bool bindOnScene = false, bool repeating = false) =>
        Start(InstructionCallback(instruction, callback, repeating), bindOnScene);

    public static Routine StartOnScene(IEnumerator routine) => Start(routine, bindOnScene: true);

    public static void Stop(Routine? handle) => handle?.Stop();

    public static void Stop(IEnumerator? routine)
    {
        if (routine is null) return;

        agent?.StopRoutine(routine);
        ForThisScene.Current?.StopRoutine(routine);
    }

    public static void StopAllOnScene() => ForThisScene.Current?.StopAllRoutines();

    public static IEnumerator InstructionCallback(object? instruction, Action? callback, bool repeating) =>
        new Wait(instruction, callback, repeating);

    /// <summary>A wait that runs out also while the game is paused.</summary>
    public static object WaitRealtime(float delay) => Machines.Engine.Wait.RealSeconds(delay);

    static ForThisScene SceneHost => ForThisScene.Current ?? Stage.Add(new Node("CoroutineOnScene")).Add(new ForThisScene());

    sealed class ForThisScene : Singleton<ForThisScene>;

    sealed class Wait(object? instruction, Action? callback, bool repeating) : IEnumerator
    {
        bool callAction;

        public object? Current => instruction;

        public bool MoveNext()
        {
            if (callAction)
            {
                Utils.Try(callback, "CoroutineHandler");
                if (!repeating) return false;
                Reset();
            }

            return callAction = true;
        }

        public void Reset()
        {
            callAction = false;
            try
            {
                (instruction as IEnumerator)?.Reset();
            }
            catch (Exception)
            {
                // Iterators can't be rewound, and a failing rewind must not end a repeating call: from now on such an
                // instruction is over at once.
                instruction = null;
            }
        }
    }
}
