namespace Vell;

/// <summary>A shot that blinds the player. The machine does the blinding when it recognises this kind.</summary>
public sealed class BlindBullet : EnemyAttackBase;
