namespace Vell;

/// <summary>A boss's HP in blocks: a stock icon for each full block, and a slider for the block in progress.</summary>
public sealed class BossHpBar : DisposeBase
{
    public const int MaxGaugeValue = 10000;

    const string UnknownName = "?????";

    BossEnemyBase? _BossData;
    float _DefoOffsetMaxX;

    public Color FullColor { get; init; } = new(0, 1, 0, 1);
    public Color BreakColor { get; init; } = new(1, 0, 0, 1);
    public required UiText _NameText { get; init; }
    public required UiSlider _HpBar { get; init; }
    public required IReadOnlyList<UiImage> _Stocks { get; init; }

    /// <summary>The slider's width at a full block. It follows the size of the window.</summary>
    float HpBarWidth => this.Rect.Size.X - _HpBar.Rect.OffsetMin.X + _DefoOffsetMaxX;

    /// <summary>Binds the bar to a boss. Showing it is up to the caller.</summary>
    public void InitData(BossEnemyBase boss)
    {
        _BossData = boss;
        InitHpBar();
    }

    public void InitHpBar()
    {
        if (_BossData is null)
            return;
        var isTutorial = CaptureTowerData.GetInstance().Data?.TowerMode == EnumTowerMode.Tutorial;
        _NameText.Text = isTutorial ? UnknownName : LanguageManager.GetEnemyName(_BossData.Id);
        UpdateHpBar();
    }

    public void UpdateHpBar()
    {
        if (_BossData is not { Hp: var hp, MaxHp: var maxHp })
            return;
        var (stocks, full) = ((int)(maxHp / MaxGaugeValue), (int)(hp / MaxGaugeValue));
        ShowStocks(stocks, full);
        _HpBar.Max = full == stocks ? maxHp % MaxGaugeValue : MaxGaugeValue;
        _HpBar.Value = hp % MaxGaugeValue;
    }

    public void DestroyBoss()
    {
        ShowStocks(0, 0);
        _BossData = null;
        Owner.SetActive(false);
    }

    protected override void OnCreate()
    {
        _DefoOffsetMaxX = _HpBar.Rect.OffsetMax.X;
        Listen(AfterFrames.Where(_ => _BossData is not null), _ => Refresh());
    }

    void Refresh()
    {
        UpdateHpBar();
        var missing = HpBarWidth * (1 - _HpBar.Max / MaxGaugeValue);
        _HpBar.Rect.OffsetMax = _HpBar.Rect.OffsetMax with { X = _DefoOffsetMaxX - missing };
    }

    void ShowStocks(int shown, int full)
    {
        for (var i = 0; i < _Stocks.Count; i++)
        {
            _Stocks[i].Owner.SetActive(i < shown);
            _Stocks[i].Color = i < full ? FullColor : BreakColor;
        }
    }
}
