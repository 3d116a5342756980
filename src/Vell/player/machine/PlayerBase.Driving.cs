/*
 * Turns steering into velocity and charges fuel for it, which is paid in HP. Drive sets the ice
 * velocity or the steered one, lets the frieze override both, applies the recoil, and last
 * prepares the acceleration for the next step. On ice, steering sets the slide's velocity, and
 * only while the machine is not yet sliding.
 */
namespace Vell;

// Steering into velocity, and velocity into burnt fuel.
public partial class PlayerBase
{
    const float HamperedSpeed = 0.5f;

    public enum EnumWeightPenaltyLevel
    {
        Zero,
        One,
        Two,
    }

    readonly List<SceneObject> _CaptureObjects = [];
    Vector3 _Moving;
    float _Acceleration;
    bool _IsCapture;

    public bool IsFuelEmpty { get; private set; }
    public EnumWeightPenaltyLevel PenaltyLevel { get; private set; }

    /// <summary>Whether the machine answers to steering.</summary>
    public bool _IsOperation => !_OnIceFloor && !_IsKnockBack && !IsParalysis;

    float Speed
    {
        get
        {
            // A boost replaces the overload penalty, while the halvings multiply: a boost of 1.3
            // on dirt with empty fuel leaves 1.3 * 0.5 * 0.5 = 0.325.
            float factor = _IsBoost ? MachineRules.BoostSpeedFactor(Machine) : MachineRules.SpeedFactor(PenaltyLevel);
            if (_OnDirtFloor)
                factor *= HamperedSpeed;
            if (IsFuelEmpty)
                factor *= HamperedSpeed;
            return Stats.Speed * _Acceleration * factor;
        }
    }

    /// <summary>The machine cannot move for as long as the captor exists.</summary>
    public void AddCaptureObject(SceneObject obj)
    {
        _CaptureObjects.RemoveAll(static captor => !captor.IsAlive());
        _CaptureObjects.Add(obj);
    }

    protected virtual void CharacterMove(Vector3 move)
    {
        _Moving = _OnIceFloor ? Vector3.Zero : move;
        if (_OnIceFloor && !IsSliding)
            _IceFloorVelocity = move * Stats.Speed;
    }

    protected virtual void Move() => _Rigidbody.Velocity = _IsCapture ? Vector3.Zero : _Moving * Speed + _MoveFloorDic;

    void Drive()
    {
        if (!_OnMovingFloor || _GameData.IsDispStopWindow)
            _MoveFloorDic = Vector3.Zero;
        if (_OnIceFloor)
            _Rigidbody.Velocity = _IceFloorVelocity;
        if (_IsOperation)
        {
            Move();
            BurnFuel();
        }
        if (_GameData.IsMoveFrieze)
            _Rigidbody.Velocity = Vector3.Zero;
        if (_IsKnockBack)
            Recoil();
        // At rest the factor falls back to one increment, so with an increment of 0.25 a start
        // runs through 0.25, 0.5, 0.75 and 1.
        _Acceleration = _Moving == Vector3.Zero ? Stats.Acceleration : MathF.Min(_Acceleration + Stats.Acceleration, 1);
    }

    void BurnFuel()
    {
        if (_Moving == Vector3.Zero || Run.Hp < MachineRules.LastHp)
            return;

        // Moving at 1.5 HP with a cost of 0.8 leaves 0.7: fuel counts as empty, the last stand
        // begins and HP is held at 1. With enough HP again, the next moving step clears
        // IsFuelEmpty but not IsDying.
        float left = Run.Hp - Stats.FuelConsumption * Time.PhysicsDelta * MachineRules.FuelFactor(PenaltyLevel);
        IsFuelEmpty = left < MachineRules.LastHp;
        IsDying |= IsFuelEmpty;
        Run.Hp = MathF.Max(left, MachineRules.LastHp);
    }
}
