namespace Vell;

/// <summary>A cell of the item window. It follows the carried count, and hides itself when none is left.</summary>
public abstract class CarriedItemButton : DisposeBase
{
    [Inject]
    SeManager _SeManager = null!;

    Watched<int> _Num;

    public required EnumItemId Id { get; init; }
    public required UiImage _Image { get; init; }
    public required UiText _NumText { get; init; }
    public required SceneObject _SelectedImage { get; init; }

    public bool IsSelected { get; set; }
    public Sprite? IconSprite => _Image.Sprite;

    public int GetNum() => CaptureTowerData.GetInstance().Data?.CountOf(Id) ?? 0;

    public void Click()
    {
        if (GetNum() <= 0)
            return;
        _SeManager.Play(EnumSeType.ButtonTapDicsion, false);
        Open();
    }

    public void UpdateStatus()
    {
        int count = GetNum();
        if (_Num.Becomes(count))
            _NumText.Text = $"{count:#,0}";
        _SelectedImage.SetActive(IsSelected);
        Owner.SetActive(count > 0);
    }

    protected abstract void Open();

    protected override void OnCreate()
    {
        _Image.Sprite = CommonMethods.LoadItemTexture(Id);
        Listen(Owner.Pointer.Click, Click);
        Listen(AfterFrames, UpdateStatus);
    }
}

/// <summary>An item that a click asks to use, and that can be dragged to the trash.</summary>
public sealed class ItemButton : CarriedItemButton
{
    [Inject]
    CheckItemUseWindow _ItemWindow = null!;

    protected override void Open()
    {
        _ItemWindow.Owner.SetActive(true);
        _ItemWindow.DispWindow(Id, IconSprite);
    }
}

/// <summary>The carried level-up points.</summary>
public sealed class LevelUpItemButton : CarriedItemButton
{
    readonly Subject<bool> _ClickEvent = new();

    public Observable<bool> ClickEvent => _ClickEvent;

    protected override void Open() => _ClickEvent.OnNext(true);
}
