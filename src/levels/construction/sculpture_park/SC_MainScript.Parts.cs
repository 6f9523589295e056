/*
 * Runs the stage in which parts are fetched and placed. A tap on a slot drives the trolley there,
 * plays the take clip, lifts the part and brings it back to the start point. At two the part then
 * goes to its own place; at five the place colliders open, and the tapped place is tested against
 * choosedPart. The part colliders are off from the tap until SetDown turns them on again. When
 * SetDown fills the last place, it brings out the stars for the welding stage.
 */
namespace Sculpture;

// The child taps a part, and the trolley fetches it. At five the child then finds its place.
public sealed partial class SC_MainScript
{
    /// <summary>
    /// The Ship, with 8 parts, fills them all; a sculpture with more would overrun the slot arrays
    /// and StopOffsets.
    /// </summary>
    public const int Slots = 8;

    /// <summary>The value of a trolley parameter that chooses no clip.</summary>
    public const float NoJob = -5;

    /// <summary>By slot, how far left of the slot's point the trolley stops.</summary>
    public static readonly IReadOnlyList<float> StopOffsets = [2, 1, 2, 1, 2, 1, 3, 3];

    /// <summary>
    /// Lies above every real part (0 to 7) and shape (0 to 23). Slots past Parts.Count keep it, so
    /// they must not be used to look up a collider.
    /// </summary>
    const int EmptySlot = 55;

    /// <summary>Units a second.</summary>
    const float TrolleySpeed = 10;

    static readonly Color PressTint = Color.Bytes(0, 255, 234), RightPlace = Color.Bytes(0, 255, 44), WrongPlace = Color.Bytes(255, 0, 0);

    /// <summary>By slot: the part that lies there, and the number of its shape.</summary>
    readonly int[] intListButt = [.. Enumerable.Repeat(EmptySlot, Slots)], intListColl = [.. Enumerable.Repeat(EmptySlot, Slots)];

    /// <summary>
    /// By place, which is also the part's number; true once SetDown has shown the part there.
    /// </summary>
    readonly bool[] intListWinParts = new bool[set.Places.Count];
    bool whereStandHint = true;

    /// <summary>The part being fetched or carried.</summary>
    public int choosedPart { get; private set; }

    public void ButtonsPartsOfSculpture(int slot)
    {
        // Comes first, so that no second tap can change choosedPart while the trolley is under
        // way.
        CollsPartsGrount(false);
        partTaken.Raise();
        choosedPart = intListButt[slot];
        set.objButtonsParts[slot].Children[0].Tinted(PressTint).Ordered(-1);
        Log.Info($"ButtonsPartsOfSculpture: {slot}");

        // The time comes from the distance to the point, not to the stop: at slot 0, a point 20
        // units to the right gives 2 seconds for a run of 18.
        var (trolley, point) = (set.objTrWelding, set.objListPointsParts[slot].WorldPosition);
        trolley.MoveX(point.X - StopOffsets[slot], Vector2.Distance(trolley.WorldPosition, point) / TrolleySpeed)
            .SetEase(Ease.Linear)
            .OnComplete(IsTwo ? () => AnimationTakePart2Age(slot) : () => AnimationTakePart(slot));
    }

    public void ButtonsPlacesOfSculpture(int place)
    {
        if (IsTwo) EnableTruePartOfSculpture(place);
        else ConditionForInside_5(place);
    }

    void ShuffleParts()
    {
        var parts = set.Kind.Parts;
        foreach (var (slot, part) in Utils.Shuffle([.. Enumerable.Range(0, parts.Count)], create_copy: true).Index())
        {
            (intListButt[slot], intListColl[slot]) = (part, set.Kind.FirstShape + part);
            PartsRow.Lay(set.objButtonsParts[slot], parts[part], parts.Count);
        }

        CollsPartsGrount(true);
    }

    void AnimationTakePart(int slot) => Fetch(slot).Call(() => CollsPlaceSculpture(true));

    void AnimationTakePart2Age(int slot) => Fetch(slot).Call(() => ButtonsPlacesOfSculpture(choosedPart));

    /// <summary>
    /// Returns the sequence so that each age can append its own last step. The clip's length is
    /// read a second after the trigger, and that second is taken off: a 3-second clip lifts the
    /// part at 3 seconds.
    /// </summary>
    Sequence Fetch(int slot)
    {
        var (button, part) = (set.objButtonsParts[slot], set.Kind.Parts[choosedPart]);
        set.Arm.AimAt(button.ToWorld(part.Grip));
        set.animWellding.SetTrigger("Take");
        return Sequence()
            .Wait(1)
            .Wait(() => PlayingClipLength(set.animWellding) - 1)
            .Call(() => Lift(button, part))
            .Then(DriveToStart);
    }

    void Lift(Node button, SculpturePart part)
    {
        Sfx.PlayUnlessPlaying(Clank);
        button.Active = false;
        if (!IsTwo && whereStandHint) Phrase("p-101");
        whereStandHint = false;
        set.Arm.Hold(part, button.Scale);
    }

    Tween DriveToStart()
    {
        var start = set.objPointStartTW.Position;
        return set.objTrWelding.MoveLocalX(start.X, Vector2.Distance(set.objTrWelding.WorldPosition, start) / TrolleySpeed);
    }

    /// <summary>
    /// A wrong place turns red and leaves the colliders on, so the child can try again.
    /// </summary>
    void ConditionForInside_5(int place)
    {
        set.Places[place].Children[0].Tint = place == choosedPart ? RightPlace : WrongPlace;
        if (place != choosedPart) return;

        CollsPlaceSculpture(false);
        After(0.3f, () => EnableTruePartOfSculpture(place));
    }

    void EnableTruePartOfSculpture(int place)
    {
        partStand.Raise();
        AnimationTakePlasePart(new(place, set.Kind.PlaceParameter, set.Places));
    }

    /// <summary>
    /// The place number chooses the clip, and NoJob replaces it a second later so that it stops
    /// choosing. SetDown comes half a second before the clip's length is up: at 2.5 seconds for a
    /// 3-second clip.
    /// </summary>
    void AnimationTakePlasePart(TakePlasePartData data)
    {
        set.animWellding.SetParameter(data.paramAnimName, data.index);
        Sequence()
            .Wait(1)
            .Call(() => set.animWellding.SetParameter(data.paramAnimName, NoJob))
            .Wait(() => PlayingClipLength(set.animWellding) - 1.5f)
            .Call(() => SetDown(data))
            .Then(DriveToStart)
            .Call(() => CollsPlaceSculpture(false));
    }

    void SetDown(TakePlasePartData data)
    {
        Sfx.PlayUnlessPlaying(Clank);
        data.parts[data.index].Children[1].Active = true;
        set.Arm.LetGo();
        CollsPartsGrount(true);
        intListWinParts[data.index] = true;
        if (intListWinParts.Contains(false)) return;

        allPartsStanded.Raise();
        Say("p-102", then: "p-103");
        ActivateButtStars(0.2f);
    }

    void CollsPartsGrount(bool isActive)
    {
        // Only the collider that fits the slot's part is switched. Fetched parts are included, but
        // Lift has made their buttons inactive.
        for (var slot = 0; slot < set.Kind.Parts.Count; slot++)
            set.objButtonsParts[slot].Get<SC_PolygCollsButt>().massPolygColls[intListColl[slot]].Enabled = isActive;
    }

    /// <summary>A filled place stays off, so that it neither glows nor hides the empty ones behind it.</summary>
    void CollsPlaceSculpture(bool isActive)
    {
        foreach (var (index, place) in set.Places.Index()) place.Get<Collider>().Enabled = isActive && !intListWinParts[index];
    }
}
