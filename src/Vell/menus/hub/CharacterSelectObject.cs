namespace Vell;

/// <summary>The carousel on which the machine is chosen. The choice counts at once; the turning only follows it.</summary>
public sealed partial class CharacterSelectObject : DisposeBase
{
    const int Places = (int)EnumMachineType.Max;
    const float DragPerPlace = 250;

    /// <summary>Starts a turn in the right direction, which matters across the wrap.</summary>
    const float Nudge = 0.01f;

    readonly ReactiveProperty<float> _Value = new();
    readonly SystemData _SystemData = SystemData.GetInstance();

    bool _IsDragging;
    bool _IsMinus;
    bool _IsOver;
    float _BeforeValue;
    Vector2 _PrevPos;
    Sequence? EndDragCoroutine;

    public float RollSpeed { get; init; } = 0.1f;
    public required List<ModelRotation> MachineModels { get; init; }
    public required List<ToggleButton> _SelectedIndexList { get; init; }
    public required FixedButton _LeftButton { get; init; }
    public required FixedButton _RightButton { get; init; }

    /// <summary>From 0 to 4: a whole number puts that machine in the middle, and 4 is the same place as 0.</summary>
    public float Value
    {
        get => _Value.Value;
        set => _Value.Value = value;
    }

    int Chosen
    {
        get => (int)_SystemData.PlayingMachine;
        set => _SystemData.PlayingMachine = (EnumMachineType)(value % Places);
    }

    protected override void OnCreate()
    {
        // Every move turns the carousel, from where the pointer went down: no swipe is so short that it counts as a tap.
        var pointer = Owner.Pointer;
        pointer.DragThreshold = 0;
        Listen(pointer.BeginDrag, e => BeginDrag(e.PressPosition));
        Listen(pointer.Drag, e => Drag(e.Position));
        Listen(pointer.EndDrag, _ => EndDrag());
        Listen(pointer.Click, e => Turn(e.Position.X >= (int)Game.Current.Ui.CanvasSize.X / 2 ? 1 : -1));
        Listen(_LeftButton.ClickEvent, () => Turn(-1));
        Listen(_RightButton.ClickEvent, () => Turn(1));

        Value = Chosen;
        Listen(_Value, Follow);
        this.AfterEachFrame(ShowDots);
    }

    protected override void OnStart() => LayoutMachineList();

    void Follow(float position)
    {
        if (position is >= 0 and <= Places)
        {
            ColImagePos(position);
            return;
        }
        (_IsMinus, _IsOver) = (position < 0, position > Places);
        Value = _IsMinus ? Places : 0;
    }

    void ShowDots()
    {
        for (var i = 0; i < _SelectedIndexList.Count; i++)
            _SelectedIndexList[i].Value = i == Chosen;
    }

    void Halt()
    {
        EndDragCoroutine?.Stop();
        MachineModels.ForEach(model => model.IsRotate = false);
    }

    void BeginDrag(Vector2 pointer)
    {
        Halt();
        (_PrevPos, _BeforeValue) = (pointer, Value);
        (_IsDragging, _IsMinus, _IsOver) = (true, false, false);
    }

    void Drag(Vector2 pointer)
    {
        Value += (_PrevPos.X - pointer.X) / DragPerPlace;
        _PrevPos = pointer;
    }

    void EndDrag()
    {
        var wentForward = (Value > _BeforeValue && !_IsMinus) || _IsOver;
        Chosen = Math.Min((int)Value + (wentForward ? 1 : 0), Places);
        EndDragCoroutine = StartSequence(EndDragMove());
    }

    void Turn(int direction)
    {
        if (_IsDragging)
            return;
        Halt();
        Chosen += Places + direction;
        Value += direction * Nudge;
        EndDragCoroutine = StartSequence(EndDragMove());
    }

    Steps EndDragMove()
    {
        var target = Chosen;
        var goal = target == 0 && Value > Places - 1 ? Places : target;
        while (Math.Abs(goal - Value) > RollSpeed)
        {
            Value += Math.Sign(goal - Value) * RollSpeed;
            yield return Wait.Frame;
        }
        Value = target;
        MachineModels[target].IsRotate = true;
        _IsDragging = false;
    }
}
