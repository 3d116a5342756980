/*
 * Raises the run's short sounds, texts and windows on request and takes the brief ones down again.
 * Plain sounds play at once, while the trap and portal cues are Steps that need StartSequence to
 * run them. Both go through ShowBriefly, which shows an object, waits and hides it.
 */
namespace Vell;

// Short cues that other parts of the run ask for: a sound, a line of text, a window.
public partial class GameMain
{
    const float MessageSeconds = 2;
    const float StoneMessageStep = 1;

    static readonly Color StoneMessageColor = new(1, 1, 0);

    public void Blind()
    {
        _Blindfold.Owner.SetActive(true);
        _Blindfold.StartBlind();
    }

    public void PlayHealSe() => _HealAudio.Play();

    public void PlayStunSe(bool play)
    {
        if (play)
            _StunAudio.Play();
        else
            _StunAudio.Stop();
    }

    public void MineExplosion() => _MineExplosionAudio.Play();

    public void DispMineMessage() => StartSequence(ShowTrapMessage(LanguageManager.GetText("Txt_Trap_Mine")));

    /// <summary>
    /// Needs BossId, which the boss writes when it starts, so call it after that; the window would
    /// otherwise name the wrong enemy.
    /// </summary>
    void DispBossWarning()
    {
        string key = Run.Floor == TowerFloors.Last ? "Txt_BossFloorWarning_Last" : "Txt_BossFloorWarning";
        _BossFloorWarnintWindow.Owner.SetActive(true);
        _BossFloorWarnintWindow.Serif = LanguageManager.GetText(key, LanguageManager.GetEnemyName(BossId));
        _BossFloorWarnintWindow.Id = BossId;
        _BossFloorWarnintWindow.Floor = Run.Floor;
        if (BossId == EnumEnemyId.Wyvern_02)
            _SystemData.Data.DiscoveryPeacekeeper = true;
    }

    Steps OpenPortalCoroutine() => ShowBriefly(_OpenPortalImage);

    Steps ShowTrapMessage(string message)
    {
        // Set at the call itself, not when the sequence runs, since only ShowBriefly is an
        // iterator.
        _BumperMoveText.Text = message;
        return ShowBriefly(_BumperMoveText.Owner);
    }

    void ShowStoneMessage(string key) =>
        _UseStoneItemText.DispText(
            LanguageManager.GetText(key),
            StoneMessageColor,
            inTime: StoneMessageStep,
            stayTime: StoneMessageStep,
            outTime: StoneMessageStep,
            null,
            null
        );

    static Steps ShowBriefly(SceneObject cue)
    {
        cue.SetActive(true);
        // Real time, so the cue goes away even while Time.Scale is 0.
        yield return Wait.RealSeconds(MessageSeconds);
        cue.SetActive(false);
    }
}
