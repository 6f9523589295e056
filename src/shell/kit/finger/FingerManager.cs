namespace Tavix_Tutorials;

/// <summary>The pool of hands. They belong to the scene in which they were made.</summary>
public static class FingerManager
{
    public const string Template = "FingerTutorial/Finger";

    static readonly PerRun<List<Finger>> fingerList = new(() => []);
    static readonly PerRun<List<FingerTutorial>> allTutorials = new(() => []);

    /// <summary>Call it before making any hint in a scene.</summary>
    public static void Init()
    {
        allTutorials.Value = [];
        FingerUtils.Init(Copy().Skeleton);
    }

    /// <summary>A hand that is now the caller's, until it is released.</summary>
    public static Finger GetAvaliableFinger()
    {
        fingerList.Value.RemoveAll(static finger => !finger.Exists());
        var free = fingerList.Value.Find(static finger => finger.isAvaliable) ?? CreateNewFinger();
        free.Ocupy();
        return free;
    }

    public static Finger CreateNewFinger()
    {
        var finger = Copy();
        Stage.Add(finger.Node);
        fingerList.Value.Add(finger);
        finger.Release();
        finger.Ocupy();
        return finger;
    }

    public static void Add(FingerTutorial hint) => allTutorials.Value.Add(hint);

    /// <summary>Stops the hints that were given to <see cref="Add"/>.</summary>
    public static void KillAll()
    {
        allTutorials.Value.ForEach(static hint => hint?.Stop());
        allTutorials.Value.Clear();
    }

    static Finger Copy() =>
        (Stage.FromTemplate(Template) ?? throw new InvalidOperationException($"There is no template '{Template}'.")).Get<Finger>();
}
