using static Vell.Kit;

namespace Vell;

/// <summary>Lists the achievements whose rewards are due, and grants them as soon as it has opened.</summary>
public sealed class AchievementRewardsWindow : CommonActivateWindow
{
    const float FanfareSeconds = 3;

    List<SystemDataRecordAchieve> _DispList = [];

    public required Template _ItemPrefab { get; init; }
    public required SceneObject _ItemParent { get; init; }
    public required SceneObject _RewardsSingleGrp { get; init; }
    public required SceneObject _RewardsMultiGrp { get; init; }

    /// <summary>Holds every way out, since leaving during the fanfare would keep the music silent.</summary>
    public required SceneObject _DelayDispGrp { get; init; }
    public required FixedButton _GoAchievementButton { get; init; }
    public required FixedButton _CloseButton2 { get; init; }
    public required Fanfare _Fanfare { get; init; }

    public static AchievementRewardsWindow Build()
    {
        var popup = Popup(
            "RewardsWindow",
            width: 720,
            Row(Picture(MenuEmblems.Trophy).Sized(56, 56), Title("Txt_Achievement_Rewards").Grow()),
            Column().Named("Single").As(out var single),
            ScrollList().Sized(height: 288).Grow(0).Hidden().As(out var list),
            Note("Txt_Achievement_Rewards_Note"),
            Group(
                    "Footer",
                    Buttons(
                            CloseButton().As(out var close),
                            Button("Records", "Btn_Achievement_Records").As(out var records),
                            Button("OK", "Btn_Achievement_Take", Accent.Main).As(out var take)
                        )
                        .Hidden()
                        .As(out var waysOut)
                )
                .Sized(height: ButtonHeight)
        );
        return popup.Wire(
            new AchievementRewardsWindow
            {
                _ItemPrefab = new Template(AchievementRewardListItem.Build),
                _ItemParent = list.Content.Owner,
                _RewardsSingleGrp = single.Owner,
                _RewardsMultiGrp = list.Owner,
                _DelayDispGrp = waysOut.Owner,
                _GoAchievementButton = records,
                _CloseButton = close,
                _CloseButton2 = take,
                _Fanfare = Fanfare.On(popup.Root, Sounds.Fanfare),
            }
        );
    }

    public void InitData(List<SystemDataRecordAchieve> list) => _DispList = list;

    protected override void AwakeFunction()
    {
        this.Link(_GoAchievementButton, MenuScenes.Record);
        Listen(_CloseButton2.ClickEvent, Close);
        Listen(ActivateEvent, _ => CreateAchievementList(_DispList));
    }

    protected override void OnEnableFunction() => StartSequence(_Fanfare.Play(FanfareSeconds, _DelayDispGrp));

    void CreateAchievementList(List<SystemDataRecordAchieve> list)
    {
        var isSingle = list.Count == 1;
        _RewardsSingleGrp.SetActive(isSingle);
        _RewardsMultiGrp.SetActive(!isSingle);
        foreach (var entry in list)
        {
            var row = RecordData.GetInstance().GetRecordInfo(entry.ID);
            var line = _ItemPrefab.Instantiate(isSingle ? _RewardsSingleGrp : _ItemParent);
            line.Require<AchievementRewardListItem>().InitData(row);
            Achievements.Confirm(row);
        }
    }
}
