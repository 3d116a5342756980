using static Vell.Constant.EnumParameterType;

namespace Vell;

// What the run's parameter levels make of the machine.
public partial class PlayerBase
{
    [Inject]
    ChangeParameterMessage _ChangeMessage = null!;

    public float MaxHp { get; private set; } = -1;
    public float Capacity { get; private set; }

    /// <summary>The factor on the damage that the machine deals with a type of weapon.</summary>
    public virtual float GetAttackScale(EnumWeaponType type) =>
        type switch
        {
            EnumWeaponType.Shot => ValueOf(ShotAttack),
            EnumWeaponType.Beam => ValueOf(BeamAttack),
            EnumWeaponType.Missile => ValueOf(MissileAttack),
            EnumWeaponType.Special => ValueOf(SpAttack),
            _ => 0,
        };

    /// <summary>The factor on the damage that the machine takes from a type of weapon.</summary>
    public float GetMachineResust(EnumWeaponType type) =>
        type switch
        {
            EnumWeaponType.Shot => ValueOf(ResistShot),
            EnumWeaponType.Beam => ValueOf(ResistBeam),
            EnumWeaponType.Missile => ValueOf(ResistMissile),
            EnumWeaponType.Special => ValueOf(ResistSp),
            _ => 1,
        };

    public void ChangeLevel(EnumParameterType type, int nextLevel)
    {
        if (type == EnumParameterType.Capacity)
            Capacity = _MachineData.GetCapacity(Machine, nextLevel);
        else if (type == Hp)
            ChangeMaxHp(_MachineData.GetHP(Machine, nextLevel));
        Run.LevelTable[type] = nextLevel;
    }

    /// <returns>Whether there was a level to take.</returns>
    public virtual bool LevelDrain(EnumEnemyId enemy, EnumParameterType type, int down)
    {
        if (IsInvincible || LevelOf(type) <= 1)
            return false;
        ChangeLevel(type, Math.Max(LevelOf(type) - down, 1));
        _ChangeMessage.AddMessage(enemy, type, down);
        return true;
    }

    void ChangeMaxHp(float maxHp)
    {
        Run.Hp = maxHp > MaxHp ? Run.Hp + (maxHp - MaxHp) : MathF.Min(Run.Hp, maxHp);
        MaxHp = maxHp;
    }

    int LevelOf(EnumParameterType type) => Run.LevelTable.GetValueOrDefault(type, 1);

    float ValueOf(EnumParameterType type) => _MachineData.GetValue(Machine, LevelOf(type), type);
}
