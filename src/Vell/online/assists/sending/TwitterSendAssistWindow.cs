/*
 * Connects the buttons, pages and child windows of the posting dialog to the sending sequence.
 * OnCreate wires the streams, OnEnableFunction resets the dialog on each opening, and a confirmed
 * choice ends in SendMessageTweet or SendSupportTweet. While _IsSendingTweet is set, WhileIdle
 * discards the events wired here. _CheckRewardClear and _IsSendReward carry a chosen reward from
 * the question to its spending, so they must survive a failed attempt.
 */
namespace Vell;

/// <summary>The window from which the player posts a request, an item or a floor reward.</summary>
public sealed partial class TwitterSendAssistWindow : ActivateWindow
{
    readonly CaptureTowerData _TowerData = CaptureTowerData.GetInstance();
    /// <summary>
    /// Stored before the question is answered; its Floor is used again after the post to find the
    /// reward to remove.
    /// </summary>
    RewardClear _CheckRewardClear;

    /// <summary>Holds until the post has succeeded or been given up, so that a re-sent reward is spent too.</summary>
    bool _IsSendReward;

    public required SceneObject _MenuGrp { get; init; }
    public required SceneObject _SendMessageGrp { get; init; }
    public required SceneObject _SendSupportGrp { get; init; }
    public required FixedButton _CloseButton { get; init; }
    public required FixedButton _MessageButton { get; init; }
    public required FixedButton _SendSupportButton { get; init; }
    public required UiField _SendMessageText { get; init; }
    public required FixedButton _SendMessageButton { get; init; }
    public required FixedButton _SendItemButton { get; init; }
    public required IReadOnlyList<SendSupportButton> _SendSupportButtons { get; init; }
    public required TwitterSelectItemWindow _ItemWindow { get; init; }
    public required TwitterCheckSendRewardWindow _CheckRewardWindow { get; init; }
    public required TwitterResultSendWindow _ResultWindow { get; init; }
    public required SceneObject _MaskImage { get; init; }
    public required SceneObject _ConnectingImage { get; init; }
    public required TwitterArea _TimeLine { get; init; }

    public void CheckSendRewardCallback(bool isOk)
    {
        // One answer sets both: a yes keeps the mask up for the sending and marks the reward to be
        // spent, a no lifts the mask and leaves the reward alone.
        _MaskImage.SetActive(_IsSendReward = isOk);
        if (!isOk)
            return;
        var reward = _CheckRewardClear;
        // A reward of kind Item is sent as BoostCore with Value as its count; other kinds send the
        // floor, so one from floor 30 passes 30.
        if (reward.Type == EnumReliefSuppliesType.Item)
            SendSupportTweet(reward.Type, EnumItemId.BoostCore, reward.Value);
        else
            SendSupportTweet(reward.Type, EnumItemId.None, reward.Floor);
    }

    protected override void OnCreate()
    {
        Listen(WhileIdle(_CloseButton.ClickEvent), _ => Close());
        Listen(WhileIdle(_MessageButton.ClickEvent), _ => ShowPage(_SendMessageGrp));
        Listen(WhileIdle(_SendSupportButton.ClickEvent), _ => ShowPage(_SendSupportGrp));
        Listen(WhileIdle(_SendMessageButton.ClickEvent.Where(_ => _SendMessageText.Text != "")), _ => SendRequest());
        Listen(WhileIdle(_SendItemButton.ClickEvent), _ => OpenOverMask(_ItemWindow));
        Listen(
            WhileIdle(_ItemWindow.Enter),
            id => SendSupportTweet(EnumReliefSuppliesType.Item, id, TwitterSelectItemWindow.CountToSend(id))
        );
        // Lifts the mask just for a cancelled choice; after a real one it must stay up, as the
        // post is under way.
        Listen(WhileIdle(_ItemWindow.CloseEvent.Where(isCancelled => isCancelled)), _ => _MaskImage.SetActive(false));
        Listen(WhileIdle(_ResultWindow.CloseEvent), OnResultClosed);
        foreach (var button in _SendSupportButtons)
            Listen(WhileIdle(button.Click), ConfirmReward);

        // Nothing answers while a message is being sent.
        Observable<T> WhileIdle<T>(Observable<T> stream) => stream.Where(_ => !_IsSendingTweet);
    }

    protected override void OnEnableFunction()
    {
        ShowPage(_MenuGrp);
        // Without a run the list is empty and the reward buttons are all hidden. With two rewards,
        // the buttons at index 0 and 1 are shown and the rest hidden.
        var rewards = _TowerData.Data?.RewardCleared ?? [];
        foreach (var (index, button) in _SendSupportButtons.Index())
        {
            button.Owner.SetActive(index < rewards.Count);
            if (index < rewards.Count)
                button.InitData(rewards[index]);
        }
        (_SendMessageText.Text, _SendMessageText.IsReadOnly, _IsSendReward) = ("", false, false);
    }

    void ShowPage(SceneObject shown)
    {
        foreach (var page in (SceneObject[])[_MenuGrp, _SendMessageGrp, _SendSupportGrp])
            page.SetActive(page == shown);
    }

    void OpenOverMask(ActivateWindow window)
    {
        _MaskImage.SetActive(true);
        window.Owner.SetActive(true);
    }

    void SendRequest()
    {
        // Locks the field so that the text on screen stays the text being posted; the next opening
        // unlocks it.
        _SendMessageText.IsReadOnly = true;
        SendMessageTweet(_SendMessageText.Text);
    }

    void ConfirmReward(RewardClear reward)
    {
        OpenOverMask(_CheckRewardWindow);
        // The reward is stored while the arguments are evaluated, so it is in place before the
        // callback can read it.
        _CheckRewardWindow.InitData(_CheckRewardClear = reward, CheckSendRewardCallback);
    }

    /// <summary>
    /// A re-send goes to SendRest and not to Begin, which would discard the finished picture and
    /// the uploaded media id. Once End is reached, even a re-send answer closes the window and
    /// refreshes the timeline.
    /// </summary>
    void OnResultClosed(bool isResend)
    {
        if (isResend && _SendSequence != EnumSendSequence.End)
        {
            StartSequence(SendRest());
            return;
        }
        _MaskImage.SetActive(false);
        _TimeLine.GetTimeline();
        Close();
    }
}
