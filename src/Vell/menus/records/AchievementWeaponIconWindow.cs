/*
 * Popup with a title, a picture and a line of text, which Build lays out with its close button and
 * InitData fills for whichever reward is to be seen up close.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>Shows the reward of an achievement at a larger size.</summary>
public sealed class AchievementWeaponIconWindow : CommonActivateWindow
{
    public required UiImage _IconImage { get; init; }
    public required UiText _TitleText { get; init; }
    public required UiText _InfoText { get; init; }

    public static AchievementWeaponIconWindow Build() =>
        Popup(
                "RewardIconWindow",
                width: 640,
                Title("Txt_Achievement_Reward"),
                Paragraph(size: 20).Aligned(Anchor.Center).As(out var title),
                Picture().Sized(height: 128).As(out var icon),
                Row(Readout().Grow().As(out var info), DismissButton().Sized(176).As(out var close))
            )
            .Wire(
                new AchievementWeaponIconWindow
                {
                    _IconImage = icon,
                    _TitleText = title,
                    _InfoText = info,
                    _CloseButton = close,
                }
            );

    /// <summary>
    /// Replaces the three values together, so nothing of the reward shown before remains. An empty
    /// text leaves the readout blank, as RecordItem does, and the icon may be null.
    /// </summary>
    public void InitData(string title, string text, Sprite? icon) =>
        (_TitleText.Text, _InfoText.Text, _IconImage.Sprite) = (title, text, icon);
}
