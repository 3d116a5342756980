namespace Vell;

/// <summary>The healer. All that it does comes from its row.</summary>
public sealed class WhiteMagician : EnemyBase;

/// <summary>A living flame. All that it does comes from its row.</summary>
public sealed class Flame : EnemyBase;
