/*
 * InitData must come first, as it stores the item that an answer applies to. Every button and pad
 * key ends in Answer, which removes one item if agreed and closes, and PublishCloseEvent then
 * reports _Destruction.
 */
namespace Vell;

/// <summary>Asks before one of an item is thrown away. Its close event tells whether one was.</summary>
public sealed class CheckTrashItemWindow : PadWindow
{
    EnumItemId _Id;
    bool _Destruction = true;

    public required UiImage _ItemIconImage { get; init; }
    public required UiText _ItemNameText { get; init; }
    public required UiText _InfoText { get; init; }
    public required FixedButton _OkButton { get; init; }
    public required FixedButton _CancelButton { get; init; }
    public required FixedButton _CloseButton { get; init; }

    public void InitData(Sprite? icon, EnumItemId id)
    {
        _Id = id;
        _ItemIconImage.Sprite = icon;
        _ItemNameText.Text = LanguageManager.GetText("Txt_CheckTrashItem_Name", ItemTexts.Name(id));
        _InfoText.Text = ItemTexts.CountAndWeight(id, Run.CountOf(id));
    }

    protected override void OnCreate()
    {
        Listen(_OkButton.ClickEvent, () => Answer(throwsAway: true));
        Listen(_CancelButton.ClickEvent.Merge(_CloseButton.ClickEvent), () => Answer(throwsAway: false));
        ListenToPad(_Input.Decision, () => Answer(throwsAway: true));
        ListenToPad(_Input.Cancel, () => Answer(throwsAway: false));
    }

    protected override void PublishCloseEvent() => _CloseEvent.OnNext(_Destruction);

    void Answer(bool throwsAway)
    {
        // The count is checked again at the moment of the answer, so it cannot fall below zero:
        // agreeing with none left removes nothing and reports false. The result is stored before
        // Close, because the close event carries it.
        _Destruction = throwsAway && Run.CountOf(_Id) > 0;
        if (_Destruction)
            Run.AddItem(_Id, -1);
        Close();
    }
}
