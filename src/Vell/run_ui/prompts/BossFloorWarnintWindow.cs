/*
 * Speaks a line about a boss, swaps it on request for details looked up by enemy id and floor, and
 * reports the close button through Click. Id and Floor must be set before the info button is
 * pressed, because the lookup happens only then.
 */
namespace Vell;

/// <summary>Warns of a boss and, when asked, tells how it fights. Closing it lets the battle begin.</summary>
public sealed class BossFloorWarnintWindow : ActivateWindow
{
    readonly Subject<bool> _Click = new();

    public required UiText _SerifText { get; init; }
    public required FixedButton _CloseButton { get; init; }
    public required FixedButton _InfoButton { get; init; }

    public int Floor { get; set; }
    public EnumEnemyId Id { get; set; }
    public string Serif
    {
        set => _SerifText.Text = value;
    }
    public Observable<bool> Click => _Click;

    protected override void OnCreate()
    {
        Listen(_InfoButton.ClickEvent, ShowInformation);
        Listen(_CloseButton.ClickEvent, BeginBattle);
    }

    /// <summary>
    /// Brings back the button that ShowInformation hides, so a reused window can tell its details
    /// again.
    /// </summary>
    protected override void OnEnableFunction() => _InfoButton.Owner.SetActive(true);

    void ShowInformation()
    {
        Serif = LanguageManager.GetText($"Txt_BossInfo_{Id}", EnemyMaster.GetInstance().GetHp(Id, Floor));
        _InfoButton.Owner.SetActive(false);
    }

    void BeginBattle()
    {
        // Subscribers hear of the answer before the window starts to close.
        _Click.OnNext(true);
        Close();
    }
}
