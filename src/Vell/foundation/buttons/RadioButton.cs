namespace Vell;

/// <summary>One choice of a group. A tap makes it flash for a second before the choice is confirmed.</summary>
public sealed class RadioButton : DisposeBase
{
    const int UnselectedPattern = 0;
    const int FlashPattern = 1;
    const int SelectedPattern = 2;
    const float FlashPhaseSeconds = 0.5f;

    readonly ReactiveProperty<bool> _Select = new();
    readonly Subject<int> _Click = new();
    readonly Subject<int> _FlashEnd = new();

    [Inject]
    SeManager _SeManager = null!;

    Sequence? _Coroutine;

    public required int Index { get; init; }
    public EnumSeType _SeType { get; init; }
    public bool IsEnabled { get; set; } = true;
    public bool Select
    {
        get => _Select.Value;
        set => _Select.Value = value;
    }

    /// <summary>The index, on every tap and once more when the flash starts.</summary>
    public Observable<int> Click => _Click;
    public Observable<int> FlashEnd => _FlashEnd;

    BlinkImage BlinkImage => Owner.Require<BlinkImage>();

    public void CheckSelect(int index)
    {
        _Coroutine?.Stop();
        Select = index == Index;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        _Click.OnNext(Index);
        _SeManager.Play(_SeType, false);
        if (IsEnabled)
            _Coroutine = StartSequence(FlashCoroutine());
    }

    protected override void OnCreate()
    {
        // A choice made before the button was first shown must show as well.
        Listen( // A choice made before the button was first shown must show as well.
            _Select.Skip(Select ? 0 : 1),
            isSelected => BlinkImage.BlinkIndex = isSelected ? SelectedPattern : UnselectedPattern
        );
        Listen(Owner.Pointer.Click, OnPointerClick);
    }

    Steps FlashCoroutine()
    {
        Select = true;
        _Click.OnNext(Index);
        yield return Wait.Frame;
        BlinkImage.BlinkIndex = FlashPattern;
        yield return Wait.RealSeconds(FlashPhaseSeconds);
        BlinkImage.BlinkIndex = SelectedPattern;
        yield return Wait.RealSeconds(FlashPhaseSeconds);
        _FlashEnd.OnNext(Index);
        _Coroutine = null;
    }
}
