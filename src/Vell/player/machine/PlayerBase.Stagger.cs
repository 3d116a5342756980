/*
 * Both ways of losing control are stored as state and then advanced step by step. Paralysis only
 * sets a flag and a timer; while the flag is up, Update calls Tremble, which holds the body until
 * the time or the HP runs out and leaves through EndParalysis. StartKnockBack stores a velocity,
 * and Recoil applies it for a counted number of calls.
 */
namespace Vell;

// Losing control for a while: knock-back and paralysis.
public partial class PlayerBase
{
    bool _IsKnockBack;
    int _KnockBackCounter;
    Vector3 _KnockBackDic;
    float _ParalysisMaxTime;
    float _ParalysisTimer;
    float _ParalysisShake = 0.1f;

    public bool IsParalysis { get; private set; }

    /// <summary>Holds the machine still while world time runs on. Beam resistance shortens it.</summary>
    public virtual void Paralysis(float time)
    {
        if (IsInvincible)
            return;
        IsParalysis = true;
        (_ParalysisMaxTime, _ParalysisTimer) = (time * GetMachineResust(EnumWeaponType.Beam), 0);
        _GameMain.PlayStunSe(true);
    }

    void Tremble()
    {
        _ParalysisTimer += Time.Delta;
        if (_ParalysisTimer >= _ParalysisMaxTime || Run.Hp <= 0)
        {
            EndParalysis();
            return;
        }

        _Rigidbody.Locks = BodyLocks.All;
        _AnimationManager.ChangePlaySpeed(0);
        _GameData.IsCompelUpdate = true;
        // The offset changes sign after each use, so two frames cancel out and the machine shakes
        // about one spot.
        Transform.Position += Vector3.Right * _ParalysisShake;
        _ParalysisShake = -_ParalysisShake;
    }

    void EndParalysis()
    {
        IsParalysis = false;
        _Rigidbody.Locks = BodyLocks.Grounded;
        _AnimationManager.ChangePlaySpeed(1);
        _GameData.IsCompelUpdate = false;
        _GameMain.PlayStunSe(false);
    }

    void StartKnockBack(Vector3 velocity)
    {
        _IsKnockBack = _GameData.IsKnockBack = true;
        (_KnockBackDic, _KnockBackCounter) = (velocity, 0);
    }

    void Recoil()
    {
        // The count is compared before it is raised: with a KnockBackFrame of 3, the calls at 0, 1
        // and 2 push, and the fourth zeroes the velocity and clears both flags. A capture cuts
        // this short.
        bool goesOn = _KnockBackCounter++ < Stats.KnockBackFrame && !_IsCapture;
        _Rigidbody.Velocity = goesOn ? _KnockBackDic : Vector3.Zero;
        _IsKnockBack = _GameData.IsKnockBack = goesOn;
    }
}
