/*
 * A button that keeps the reward it was last given, captions itself with the reward's name and
 * floor, and passes that reward on with each click.
 */
namespace Vell;

/// <summary>The button of one floor reward.</summary>
public sealed class SendSupportButton : FixedButton
{
    RewardClear _Reward;

    /// <summary>
    /// Hides the base member of the same name; the reward is read at the moment of the click, so a
    /// later InitData also reaches existing subscribers.
    /// </summary>
    public new Observable<RewardClear> Click => ClickEvent.Select(_ => _Reward);

    public void InitData(RewardClear reward)
    {
        _Reward = reward;
        this.Caption.Text =
            $"{AssistTexts.RewardName(reward)} {LanguageManager.GetText("Txt_Twitter_Send_RewardFloor", reward.Floor)}";
    }
}
