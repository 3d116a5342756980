/*
 * Lays out the popup that describes one enemy and fills it with that enemy's texts. Build makes
 * the widgets once, stores the seven texts that change in the component, and hands the framed
 * model picture back through view. Show can then be called for one enemy after another, because
 * each call overwrites all seven texts. Show leaves the popup's active state alone, so opening it
 * is up to the caller, while OnCreate wires the press that turns it off.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>The page of one enemy. A press anywhere but on the model closes it.</summary>
public sealed class EnemyArchiveInfo : DisposeBase
{
    const string UnknownType = "?";

    public required UiText _NameText { get; init; }
    public required UiText _TypeText { get; init; }
    public required UiText _HpText { get; init; }
    public required UiText _AttackText { get; init; }
    public required UiText _SpeedText { get; init; }
    public required UiText _DestroyText { get; init; }
    public required UiText _InfoText { get; init; }

    public static EnemyArchiveInfo Build(Texture model, out SceneObject view)
    {
        // The picture sits in a group of its own and view is that group's owner, so the caller can
        // handle the model area apart from the rest of the window.
        var picture = Picture().Fill(8);
        picture.Texture = model;
        view = Group("ModelView", picture).Skinned(Skins.Well).Sized(512, 512).Owner;
        var popup = Popup(
            "EnemyWindow",
            width: 1120,
            Row(
                    view.Rect,
                    Column(
                            Title("").As(out var name),
                            Row(Readout().Grow().As(out var hp), Readout().Colored(Palette.Quiet).As(out var type)),
                            Readout().As(out var attack),
                            Readout().As(out var speed),
                            Readout().Colored(Palette.Amber).As(out var destroyed),
                            Rule(),
                            Paragraph(size: 20).Grow().As(out var info),
                            Note("Txt_EnemyArchive_Hint")
                        )
                        .Sized(height: 512)
                        .Grow()
                )
                .Gap(28)
        );
        popup.Root.Rect.OnKey(Key.Escape, Key.Return);
        return popup.Root.Add(
            new EnemyArchiveInfo
            {
                _NameText = name.Caption,
                _TypeText = type,
                _HpText = hp,
                _AttackText = attack,
                _SpeedText = speed,
                _DestroyText = destroyed,
                _InfoText = info,
            }
        );
    }

    public void Show(EnemyInfo enemy, int destroyed)
    {
        _NameText.Text = LanguageManager.GetEnemyName(enemy.ID);
        // The type line gets the same "?" for every enemy; nothing from enemy goes into it.
        _TypeText.Text = LanguageManager.GetText("Lbl_EnemyType", UnknownType);
        _HpText.Text = LanguageManager.GetText("Txt_EnemyArchive_Hp", enemy.HP);
        _AttackText.Text = LanguageManager.GetText("Txt_EnemyArchive_Attack", enemy.Attack);
        _SpeedText.Text = LanguageManager.GetText("Txt_EnemyArchive_Speed", enemy.Speed);
        _DestroyText.Text = LanguageManager.GetText("Txt_DestroyCount", destroyed);
        // The key is built from the id, so each enemy shown needs a text of its own under this
        // prefix.
        _InfoText.Text = LanguageManager.GetText("Txt_EnemyInfo_" + enemy.ID);
    }

    protected override void OnCreate() => Listen(Owner.Pointer.Down, _ => Owner.SetActive(false));
}
