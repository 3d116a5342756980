namespace Vell;

/// <summary>A plain melee enemy.</summary>
public sealed class Condarra : ProximityAttackEnemyBase;
