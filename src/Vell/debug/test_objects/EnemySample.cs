namespace Vell;

/// <summary>An enemy with nothing of its own, to start a new kind from.</summary>
public sealed class EnemySample : EnemyBase;
