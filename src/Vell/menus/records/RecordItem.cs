/*
 * Row of the achievement list, which RecordScene creates from a template and fills through
 * InitData. A row with a reward loads its icon and opens the shared AchievementWeaponIconWindow on
 * a click.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>One achievement in the list: its reward, which can be clicked for a closer look, its title and its progress.</summary>
public sealed class RecordItem : DisposeBase
{
    /// <summary>
    /// Supplied by the binding in RecordScene's RecordInstaller, so a row needs a scene with that
    /// installer.
    /// </summary>
    [Inject]
    AchievementWeaponIconWindow _Window = null!;

    public required UiImage _IconImage { get; init; }
    public required UiText _TitleText { get; init; }
    public required UiText _StatusText { get; init; }
    public int Id { get; private set; }

    public static SceneObject Build() =>
        Row(
                Picture().Named("Reward").Sized(44, 44).As(out var icon),
                Readout().Grow().As(out var title),
                Readout(size: 20).Named("Status").As(out var status)
            )
            .Gap(Margin)
            .Padded((Margin, 0))
            .Skinned(Skins.Well)
            .Sized(height: 56)
            .Owner.With(
                new RecordItem
                {
                    _IconImage = icon,
                    _TitleText = title,
                    _StatusText = status,
                }
            );

    /// <summary>
    /// Meant to run once per row, since a call with a reward adds a click listener.
    /// </summary>
    public void InitData(int id, string title, string status, EnumItemId item, EnumRecordType type)
    {
        (Id, Owner.Name, _TitleText.Text, _StatusText.Text) = (id, type.ToString(), title, status);
        if (item == EnumItemId.None)
        {
            // Made invisible rather than inactive, so the picture keeps its 44 wide place and the
            // titles stay in line.
            _IconImage.Alpha = 0;
            return;
        }
        StartSequence(CommonMethods.LoadItemTextureAsync(item, sprite => _IconImage.Sprite = sprite));
        _IconImage.IsHitTarget = true;
        Listen(_IconImage.Pointer.Click, _ => ShowReward(title));
    }

    void ShowReward(string title)
    {
        _Window.Owner.SetActive(true);
        _Window.InitData(title, "", _IconImage.Sprite);
    }
}
