/*
 * Puts an account's caption into the question that _Mode selects and reports the answer through
 * ClickEvent, true for OK; the event does not carry the account, so whoever opens the window must
 * remember whom it asked about.
 */
namespace Vell;

/// <summary>Asks whether to add, or to remove, a friend.</summary>
public sealed class CheckFriendWindow : AnswerWindow
{
    readonly Subject<bool> _ClickEvent = new();

    public enum EnumWindowMode
    {
        Entry,
        Remove,
    }

    public required EnumWindowMode _Mode { get; init; }
    public required UiText _TitleText { get; init; }

    public Observable<bool> ClickEvent => _ClickEvent;

    public void InitData(TweetUserData user) =>
        _TitleText.Text = LanguageManager.GetText(
            _Mode == EnumWindowMode.Entry ? "Txt_FriendManager_CheckEntry" : "Txt_FriendManager_CheckRemove",
            FriendListItem.CaptionOf(user)
        );

    protected override void Answer(bool isOk) => _ClickEvent.OnNext(isOk);
}
