/*
 * Shows the picture, count and remodel mark given to InitData, and turns a pointer click into the
 * weapon's id. The values are a snapshot that later changes in the run do not reach, so a listener
 * has to check the id again.
 */
namespace Vell;

/// <summary>One weapon of the quick selector.</summary>
public sealed class QuickSelectorIcon : DisposeBase
{
    readonly Subject<EnumItemId> _ClickEvent = new();
    EnumItemId _Id;

    public required SceneObject _RemodelImage { get; init; }
    public required UiImage _IconImage { get; init; }
    public required UiText _ValueText { get; init; }

    public Observable<EnumItemId> ClickEvent => _ClickEvent;

    public void InitData(EnumItemId id, int value, bool remodel)
    {
        _Id = id;
        _ValueText.Text = ItemTexts.Times(value);
        _IconImage.Sprite = CommonMethods.LoadItemTexture(id);
        _RemodelImage.SetActive(remodel);
    }

    protected override void OnCreate() => Listen(Owner.Pointer.Click, () => _ClickEvent.OnNext(_Id));
}
