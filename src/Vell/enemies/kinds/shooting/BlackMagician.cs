namespace Vell;

/// <summary>An enemy whose shot drains levels.</summary>
public sealed class BlackMagician : EnemyBase
{
    public required int _LevelDown { get; init; }

    protected override void Attack() => (Shoot(MuzzleHeading) as LevelDrain)?.Down = _LevelDown;
}
