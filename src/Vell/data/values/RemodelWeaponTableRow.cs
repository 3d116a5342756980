namespace Vell;

/// <summary>The values that replace a weapon's table row once it has been remodelled during a run.</summary>
public record struct RemodelWeaponTableRow(float Life, float Speed, float Power, float CoolTime, float KnockBack);

/// <summary>One remodelled weapon, as a suspended run stores it.</summary>
public record struct RemodelWeaponSaveRow(EnumItemId Id, RemodelWeaponTableRow Row);
