/*
 * Shows the level and value of the one parameter open in the small window. InitData switches the
 * parameter and its look, and DispLevel redraws the rest when parameter or level has changed.
 */
namespace Vell;

/// <summary>The gauge of whichever parameter is being raised, with both its level and its value.</summary>
public sealed class LevelUpTowerGauge : LevelUpItemGauge
{
    Watched<(EnumParameterType, int)> _Shown;

    public required UiImage _ButtonImage { get; init; }
    public required UiText _ButtonText { get; init; }
    public required UiText _ParameterText { get; init; }

    public void InitData(EnumParameterType type)
    {
        Type = type;
        _ButtonImage.Sprite = ParameterLooks.Icon(type);
        _ButtonText.Text = LanguageManager.GetText(ParameterLooks.NameKey(type));
    }

    /// <summary>
    /// Does nothing, since the parameter is already open.
    /// </summary>
    public override void OnPointerClick(PointerEvent pointer) { }

    protected override void DispLevel()
    {
        // The type belongs to the pair: two parameters at the same level still need different
        // texts.
        if (!_Shown.Becomes((Type, Level)))
            return;
        _LevelText.Text = LanguageManager.GetText("Txt_TowerLevelUp_LevelFmt", Level);
        _ParameterText.Text = LanguageManager.GetText(ParameterLooks.ValueKey(Type), Value);
        _LevelText.Color = _ParameterText.Color = LevelColor;
        _Meter.Show(Level);
    }
}
