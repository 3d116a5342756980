namespace Vell;

// What is drawn of an enemy: its body, its shadow and its HP bar.
public partial class EnemyBase
{
    const float DrawRange = 10;
    const float FlyerHelpRange = 3;

    protected const float FlyingHeight = 1;

    UiCanvas? _GaugeCanvas;

    /// <summary>Optional. Its parent, the HP canvas, is switched apart from it.</summary>
    public UiSlider? _HpGauge { get; set; }
    public Renderer[] _MeshRenderers { get; set; } = [];

    /// <summary>A plain shape that casts the shadow where the body itself would cost too much.</summary>
    public MeshRenderer? _ShadowRenderer { get; set; }

    protected SceneObject? _CanvasRect => _HpGauge?.Owner.Parent;
    protected EnumQualitySetting Quality => _SystemData.Settings.Quality;

    protected virtual void SettingCanvas()
    {
        if (Quality == EnumQualitySetting.Low)
            _CanvasRect?.SetActive(false);
    }

    protected virtual void ShadowSetting()
    {
        SetShadows(usesShadowMesh: Quality == EnumQualitySetting.Middle);
        if (Quality != EnumQualitySetting.High)
            ShowBody(false);
    }

    /// <summary>Only at the highest quality does the body cast its own shadow.</summary>
    protected void SetShadows(bool usesShadowMesh)
    {
        if (Quality != EnumQualitySetting.High)
            foreach (var mesh in _MeshRenderers.OfType<MeshRenderer>())
                mesh.Shadows = ShadowMode.Off;
        _ShadowRenderer?.Shadows = ShadowMode.ShadowsOnly;
        _ShadowRenderer?.Owner.SetActive(usesShadowMesh);
    }

    protected void ShowGauge(bool isShown) => _HpGauge?.Owner.SetActive(isShown);

    protected void ShowBody(bool isShown)
    {
        foreach (var renderer in _MeshRenderers)
            Switch(renderer, isShown);
        Switch(_ShadowRenderer, isShown);
        Switch(_GaugeCanvas ??= _HpGauge?.Owner.Get<UiCanvas>(), isShown);
    }

    static void Switch(Component? component, bool isOn)
    {
        if (component is not null && component.Enabled != isOn)
            component.Enabled = isOn;
    }

    void ShowHp() => _HpGauge?.Share = _MaxHp > 0 ? _Hp / _MaxHp : 0;

    void ShowByDistance()
    {
        if (Transform.Position.Y >= FlyingHeight && IsPlayerWithin(FlyerHelpRange))
            CommonEvents.HelpEvents.TriggerEvent(EnumInGameHelpType.AeroEnemy);
        ShowBody(IsPlayerWithin(DrawRange));
    }
}
