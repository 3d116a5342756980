/*
 * On opening, the window counts the carried cores and shows either the offer with its length or
 * the notice that there are too few. StartBoost publishes the length through Boost and closes, and
 * PublishCloseEvent then reports _IsBoost. No cores are taken here.
 */
namespace Vell;

/// <summary>Offers a boost for the carried cores. Its close event tells whether one was started.</summary>
public sealed class CheckBoostWindow : PadWindow
{
    public const int FewestCores = 20;

    const float BaseSeconds = 3;
    const float SecondsPerCore = 0.1f;
    const float TutorialSeconds = 999;

    readonly Subject<float> _Boost = new();
    bool _IsBoost;
    float _BoostTime;

    public required IReadOnlyList<SceneObject> _BoostWindowObjects { get; init; }
    public required IReadOnlyList<SceneObject> _NonBoostWindowObjects { get; init; }
    public required UiText _TimeText { get; init; }
    public required UiText _NowCoreText { get; init; }
    public required FixedButton _UseButton { get; init; }
    public required FixedButton _CloseButton { get; init; }
    public required FixedButton _OkButton { get; init; }

    /// <summary>The length in seconds of each boost that starts.</summary>
    public Observable<float> Boost => _Boost;

    /// <summary>
    /// Counts as 0 when there is no captured tower.
    /// </summary>
    static int Cores => CaptureTowerData.GetInstance().Data?.CountOf(EnumItemId.BoostCore) ?? 0;

    /// <summary>
    /// The fewest cores, 20, give 3 + 0.1 * 20 = 5 seconds, and each further core adds a tenth.
    /// </summary>
    public static float ColBoostTime() => BaseSeconds + SecondsPerCore * Cores;

    protected override void OnCreate()
    {
        Listen(_UseButton.ClickEvent, StartBoost);
        Listen(_CloseButton.ClickEvent.Merge(_OkButton.ClickEvent), Close);
        // The pad bypasses the button, so the filter stops it from starting a boost while the
        // offer is hidden.
        ListenToPad(_Input.Decision.Where(_ => _UseButton.Owner.IsActive), StartBoost);
        ListenToPad(_Input.Cancel, Close);
    }

    protected override void OnEnableFunction()
    {
        // Cleared at each opening, or closing without a boost would repeat the last answer.
        _IsBoost = false;
        bool canBoost = Cores >= FewestCores;
        foreach (var piece in _BoostWindowObjects)
            piece.SetActive(canBoost);
        foreach (var piece in _NonBoostWindowObjects)
            piece.SetActive(!canBoost);

        if (canBoost)
            DispTime();
        else
            _NowCoreText.Text = $"{Cores}";
    }

    protected override void PublishCloseEvent() => _CloseEvent.OnNext(_IsBoost);

    void DispTime()
    {
        _BoostTime = Run.TowerMode == EnumTowerMode.Tutorial ? TutorialSeconds : ColBoostTime();
        _TimeText.Text = LanguageManager.GetText("Txt_CheckBoost", _BoostTime);
    }

    void StartBoost()
    {
        // Must be set before Close, whose event carries it.
        _IsBoost = true;
        _Boost.OnNext(_BoostTime);
        Close();
    }
}
