using static Vell.Kit;

namespace Vell;

/// <summary>One line of the reward window: an achievement and what it gives.</summary>
public sealed class AchievementRewardListItem : DisposeBase
{
    public required UiImage _IconImage { get; init; }
    public required UiText _AchievementText { get; init; }
    public required UiText _ItemName { get; init; }

    public static SceneObject Build() =>
        Row(
                Picture().Sized(64, 64).As(out var icon),
                Column(Readout().As(out var title), Readout(size: 20).Colored(Palette.Amber).As(out var reward))
                    .Gap(2)
                    .Aligned(Anchor.Left)
                    .Grow()
            )
            .Named("Reward")
            .Gap(Margin)
            .Padded((Margin, 12))
            .Skinned(Skins.Well)
            .Owner.With(
                new AchievementRewardListItem
                {
                    _IconImage = icon,
                    _AchievementText = title,
                    _ItemName = reward,
                }
            );

    public void InitData(RecordInfo row)
    {
        StartSequence(CommonMethods.LoadItemTextureAsync(row.UnlockWeapon, sprite => _IconImage.Sprite = sprite));
        _ItemName.Text =
            row.UnlockWeapon == EnumItemId.Silver
                ? LanguageManager.GetText("Txt_ConsumeSilver", row.Num)
                : LanguageManager.GetText(ItemDatas.GetInstance()[row.UnlockWeapon].LanguageKey);
        _AchievementText.Text = Achievements.GetRecordTitle(row);
    }
}
