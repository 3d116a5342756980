/*
 * Runs on one timer, _BoostTime: StartBoost fills it and switches on the read-out, outline and
 * bloom, CountBoostDown drains it, and EndBoost switches them off at zero or when a run is
 * continued.
 */
namespace Vell;

// The boost: its start, its count-down and its end.
public partial class GameMain
{
    const float BoostingOutlineWidth = 0.002f;
    const float BoostBloom = 25;
    const float BloomRiseSeconds = 1.5f;
    const float NormalBloom = 1;
    const float BloomFallSeconds = 1;

    float _BoostTime;

    void StartBoost(float seconds)
    {
        _BoostTextEffect.DispEffect();
        _SeManager.Play(EnumSeType.BoostTextEffect, false);
        _GameData.IsBoost = true;
        _BoostTime = seconds;
        _BoostTimeText.Owner.SetActive(true);
        SetOutline(BoostingOutlineWidth);
        // The repair share depends on how many cores are held, so it is read before the next line
        // spends them all.
        _PlayerBase?.Repair(ItemStats.BoostRepairShare(Run.CountOf(EnumItemId.BoostCore)));
        Run.InventoryTable[EnumItemId.BoostCore] = 0;
        ShowBoostTime();
        _LightManager.StartChangeBloomStream(BoostBloom, BloomRiseSeconds);
    }

    /// <summary>
    /// Takes off one frame's real time, so it must run once a frame.
    /// </summary>
    void CountBoostDown()
    {
        if (!_GameData.IsBoost || !_GameData.IsPlayerUpdate)
            return;

        // The tutorial's boost lasts until its target has been destroyed.
        if (!IsTutorial)
            _BoostTime -= Time.UnscaledDelta;
        if (_BoostTime <= 0)
            EndBoost();
        else
            ShowBoostTime();
    }

    void EndBoost()
    {
        _GameData.IsBoost = false;
        _BoostTimeText.Owner.SetActive(false);
        SetOutline(0);
        _LightManager.StartChangeBloomStream(NormalBloom, BloomFallSeconds);
    }

    void ShowBoostTime() =>
        _BoostTimeText.Text = LanguageManager.GetText("Txt_BoostTime", (int)_BoostTime, Thousandths(_BoostTime));

    void SetOutline(float width)
    {
        foreach (var flash in _PlayerFlashs)
            flash.Outline(width);
    }

    /// <summary>
    /// The part after the point, cut and not rounded: 12.25 gives 250, and 2.9995 gives 999 rather
    /// than 1000.
    /// </summary>
    static int Thousandths(float seconds) => (int)((seconds - (int)seconds) * 1000);
}
