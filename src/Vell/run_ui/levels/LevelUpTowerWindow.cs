namespace Vell;

/// <summary>Raises or lowers one parameter point by point. The level-up window tells it what to show.</summary>
public sealed class LevelUpTowerWindow : ActivateWindow
{
    readonly Subject<bool> _Click = new();

    public required UiText _ItemNum { get; init; }
    public required LevelUpTowerGauge _LevelGauge { get; init; }
    public required FixedButton _CloseButton { get; init; }
    public required FixedButton _UpButton { get; init; }
    public required FixedButton _DownButton { get; init; }

    /// <summary>Whether a point can go up; if not, the button stays in sight, dimmed.</summary>
    public bool DispUpButton
    {
        set => _UpButton.Usable(value);
    }
    public bool DispDownButton
    {
        set => _DownButton.Usable(value);
    }
    public int CanUseNum
    {
        set => _ItemNum.Text = $"{value:#,0}";
    }
    public int Level
    {
        set => _LevelGauge.Level = value;
    }

    /// <summary>True for up, false for down.</summary>
    public Observable<bool> Click => _Click;

    public void InitData(EnumParameterType type) => _LevelGauge.InitData(type);

    protected override void OnCreate()
    {
        Listen(_UpButton.ClickEvent, () => _Click.OnNext(true));
        Listen(_DownButton.ClickEvent, () => _Click.OnNext(false));
        Listen(_CloseButton.ClickEvent, Close);
    }
}
