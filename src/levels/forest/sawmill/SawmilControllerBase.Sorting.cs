using static Enumerators.SawmilStates;

namespace Sawmill;

// Some beams fly to their shelves by themselves; the child taps (at two) or drags (at five) the rest.
public abstract partial class SawmilControllerBase
{
    public const string PileName = "Beams";

    /// <summary>Seconds for one automatic flight.</summary>
    const float speed = 0.8f;

    /// <summary>Above everything that a carried beam may pass.</summary>
    const int CarriedOrder = 30;

    static readonly Color CarriedTint = new(0.627451f, 1, 1);

    int countSwitchBeams = 1;
    Node? _draggableObject;
    Vector2 _currentMousePos;

    /// <summary>Taps on the pile count only once the automatic flights are over.</summary>
    public bool isClick { get; private set; }

    /// <summary>The holders of the beams that are the child's to sort in this cycle.</summary>
    public Node BeamGroup => set._sawingBeams[_iteration];

    bool IsAllObjectsDrag
    {
        get
        {
            for (var i = 0; i < BeamGroup.Children.Count; i++)
                if (BeamGroup.Children[i].Active) return false;
            return true;
        }
    }

    /// <summary>A two-year-old's press while the beams wait.</summary>
    protected abstract void OnPressWhileSorting(bool onPile);

    /// <summary>Takes a holder away once its beam has landed, and lets the next tap through.</summary>
    protected abstract void PutAway(Node holder);

    protected void MoveBeamToShelf()
    {
        if (BeamGroup.Children.FirstOrDefault(holder => holder.Active) is not { Children: [var beam, ..] } holder) return;

        var row = beam.Name == Shelves.Crust ? Shelves.RowOf(Shelves.Crust) : _iteration;
        _sceneStates = STATE_NONE;
        beam.Ordered(CarriedOrder).Move(Shelves._pullPointInShelf[row], 0.3f).OnComplete(() =>
        {
            Shelves.Stock(set._shelves.Children[row]);
            PutAway(holder);
        });
    }

    protected virtual IEnumerator IRemoveTheBeams(Node batch)
    {
        isClick = false;
        batch.Active = true;
        var slotsTaken = new int[Shelves.Shapes.Count];
        yield return Wait.Seconds(2);

        foreach (var beam in Utils.Shuffle([.. batch.Children], create_copy: true))
        {
            if (Shelves.RowOf(beam.Name) is not (>= 0 and var row)) continue;

            yield return Wait.Seconds(Chance.Range(0.1f, 0.5f));
            var slot = set._shelves.Children[row].Children[++slotsTaken[row]];
            beam.Move(slot.WorldPosition, speed).OnComplete(() => slot.Active = true);
            beam.ScaleTo(slot.Scale, speed);
            beam.Destroy(afterSeconds: 1);
        }

        yield return Wait.Seconds(2);
        isClick = true;
    }

    /// <summary>Only the sides take the tint: the end keeps the colour that matches its shelf.</summary>
    static void Mark(Node beam, bool carried)
    {
        beam["sides"].Tint = carried ? CarriedTint : Color.White;
        beam.Order = carried ? CarriedOrder : SawmillScene.BeamOrder;
    }

    void CheckMoveBeam()
    {
        if (set.beams_in_sawmill.ElementAtOrDefault(countSwitchBeams - 1) is { } batch) StartRoutine(IRemoveTheBeams(batch));
        Log.Info($"{++countSwitchBeams}");
    }

    /// <summary>Leads from the cut beams to the sorting, and sees when that is done.</summary>
    void NextPart()
    {
        if (_sceneStates == STATE_PART_2)
        {
            _sceneStates = STATE_NONE;
            After(2, TurnToShelves);
        }

        if (_sceneStates == DRAG_BEAM_ON_SHELF && IsAllObjectsDrag) _sceneStates = DRAG_ALL_BEAMS_ON_CHELF;
    }

    void TurnToShelves()
    {
        set._remoteControlAnimator.SetTrigger("leave");
        set._mainCameraAnimator.SetTrigger("next_level");
        _sceneStates = DRAG_BEAM_ON_SHELF;
        After(IsTwo ? 0 : CameraSeconds, () => _audioStates = AudioStates.STATE_EXPAND_BOARDS);
    }

    void TapBeamsToShelves()
    {
        if (_sceneStates is STATE_START or DRAG_BEAM_ON_SHELF)
            set._beams.Get<CircleCollider>().Enabled = _sceneStates == DRAG_BEAM_ON_SHELF;
        if (_sceneStates == DRAG_BEAM_ON_SHELF && Pointer.WasPressed) OnPressWhileSorting(onPile: isClick && Pressed.Contains(PileName));
    }

    void DragBeamOnShelf()
    {
        if (_sceneStates != DRAG_BEAM_ON_SHELF) return;

        if (Pointer.WasPressed && Contacts.At(Pointer.World) is { } pressed && Shelves.Shapes.Contains(pressed.Node.Name))
            FillBeams(pressed);
        if (_draggableObject is not { } beam) return;

        beam.WorldPosition += GetMouseDeltaWorld();
        if (Pointer.WasReleased) Drop(beam);
    }

    void FillBeams(Collider pressed)
    {
        foreach (var holder in BeamGroup.Children) Mark(holder.Children[0], carried: holder == pressed.Node.Parent);
        _draggableObject = pressed.Node;
        _draggableObject.KillTweens();
        _currentMousePos = Pointer.World;
    }

    // Measured in the world, so that a beam taken while the camera still moves stays under the finger.
    Vector2 GetMouseDeltaWorld()
    {
        var _prevMousePos = _currentMousePos;
        return (_currentMousePos = Pointer.World) - _prevMousePos;
    }

    void Drop(Node beam)
    {
        var shelf = Contacts.AllAt(Pointer.World).Find(under => under.Node.Name.StartsWith(Shelves.Prefix, StringComparison.Ordinal));
        if (shelf is not null) LetGoDraggableObject(shelf, shelf.Node.Name[Shelves.Prefix.Length..]);
        _draggableObject?.MoveLocal(Vector2.Zero, 0.5f).OnComplete(() => Mark(beam, carried: false));
        _draggableObject = null;
    }

    void LetGoDraggableObject(Collider shelf, string shape)
    {
        if (_draggableObject!.Name != shape)
        {
            _audioStates = AudioStates.STATE_WRONG_SHELF;
            return;
        }

        Shelves.Stock(shelf.Node);
        Sfx.Play("Zvyk zaleta");
        _draggableObject.Parent!.Destroy();
        _draggableObject = null;
    }
}
