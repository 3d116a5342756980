/*
 * Two yes-or-no windows shown before something is given away, which report the answer differently.
 * The item window publishes it on a stream that its opener subscribes to once, and keeps the Id
 * for the opener to read after a yes. The reward window calls the callback that came with the
 * latest question.
 */
namespace Vell;

/// <summary>Asks whether to give away an item.</summary>
public sealed class TwitterCheckSendItemWindow : AnswerWindow
{
    readonly Subject<bool> _Click = new();

    public required UiImage _IconImage { get; init; }
    public required UiText _CheckText { get; init; }

    public EnumItemId Id { get; private set; }
    public Observable<bool> Click => _Click;

    public void InitData(EnumItemId id, int count, string name)
    {
        Id = id;
        _IconImage.Sprite = CommonMethods.LoadItemTexture(id);
        _CheckText.Text = LanguageManager.GetText("Txt_Twitter_Check_SendItem", name, count);
    }

    /// <summary>
    /// A no is published as well, as false; TwitterSelectItemWindow closes on either answer.
    /// </summary>
    protected override void Answer(bool isOk) => _Click.OnNext(isOk);
}

/// <summary>Asks whether to give away a floor reward.</summary>
public sealed class TwitterCheckSendRewardWindow : AnswerWindow
{
    CheckCakkbackDelegate? _Callback;

    public delegate void CheckCakkbackDelegate(bool isOk);

    public required UiText _CheckText { get; init; }

    public void InitData(RewardClear reward, CheckCakkbackDelegate callback) =>
        (_CheckText.Text, _Callback) = (
            LanguageManager.GetText("Txt_Twitter_Check_SendReward", AssistTexts.RewardName(reward)),
            callback
        );

    protected override void Answer(bool isOk) => _Callback?.Invoke(isOk);
}
