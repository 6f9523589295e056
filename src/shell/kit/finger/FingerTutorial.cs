namespace Tavix_Tutorials;

/// <summary>
/// A hint: gestures played one after another by one hand. A hidden hint keeps its hand; stopping or ending gives it back.
/// A hint of one gesture simply stops when that gesture ends.
/// </summary>
public sealed class FingerTutorial
{
    readonly TutorialPrimitiveBase[] primitiveList;
    Finger finger = FingerManager.GetAvaliableFinger();
    TutorialPrimitiveBase? activePrimitive;
    Action? OnCompleteCallbacks, onUpdateCallback;
    Tween? hideFingerTween;
    int loops = 1;
    bool holdsFinger = true;

    public FingerTutorial(params TutorialPrimitiveBase[] primitives)
    {
        primitiveList = [.. primitives];
        foreach (var (index, primitive) in primitiveList.Index())
            primitive.OnComplete(primitiveList.Length == 1 ? Stop : index + 1 < primitiveList.Length ? () => Begin(index + 1) : EndLoop);
    }

    public bool IsPlaying { get; private set; }

    /// <summary>Plays from the first gesture.</summary>
    public void Play()
    {
        hideFingerTween?.Kill();
        activePrimitive?.Kill();
        if (!holdsFinger) finger = FingerManager.GetAvaliableFinger();
        foreach (var primitive in primitiveList) primitive.SetFinger(finger);
        finger.Resume();
        (IsPlaying, holdsFinger) = (true, true);
        Begin(0);
    }

    public void Hide()
    {
        if (!holdsFinger) return;

        finger.Hide();
        activePrimitive?.Kill();
        hideFingerTween?.Kill();
        hideFingerTween = Tweens.Value(0, 1, FingerUtils.INFINITY).SetLoops(-1).SetOwner(finger).OnUpdate(() => onUpdateCallback?.Invoke());
        IsPlaying = false;
    }

    /// <summary>Plays the present gesture again from its start.</summary>
    public void Show()
    {
        if (!holdsFinger) return;

        hideFingerTween?.Kill();
        activePrimitive?.Play();
        IsPlaying = true;
    }

    /// <summary>Safe to call twice: the hand may be another hint's by then, and is left alone.</summary>
    public void Stop()
    {
        hideFingerTween?.Kill();
        foreach (var primitive in primitiveList) primitive.Kill();
        if (holdsFinger) finger.Release();
        (IsPlaying, holdsFinger) = (false, false);
    }

    public void Pause()
    {
        if (!holdsFinger) return;

        hideFingerTween?.Kill();
        activePrimitive?.Pause();
        IsPlaying = false;
    }

    public void NextStep()
    {
        if (!holdsFinger) return;

        hideFingerTween?.Kill();
        activePrimitive?.Complete();
    }

    public FingerTutorial OnComplete(Action callback)
    {
        OnCompleteCallbacks += callback;
        return this;
    }

    /// <summary>Called every step, also while the hint is hidden.</summary>
    public FingerTutorial OnUpdate(Action callback)
    {
        foreach (var primitive in primitiveList) primitive.OnUpdate(callback);
        onUpdateCallback = callback;
        return this;
    }

    /// <summary>Accepts the callback, and never calls it.</summary>
    public FingerTutorial OnStepComplete(Action callback) => this;

    /// <summary>How often the whole chain plays; anything below 1 plays it once.</summary>
    public FingerTutorial SetLoops(int count)
    {
        loops = count;
        return this;
    }

    void Begin(int index) => (activePrimitive = primitiveList[index]).Play();

    void EndLoop()
    {
        if (--loops >= 1) Begin(0);
        else
        {
            Stop();
            OnCompleteCallbacks?.Invoke();
        }
    }
}
