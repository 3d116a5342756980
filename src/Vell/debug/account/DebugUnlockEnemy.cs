namespace Vell;

/// <summary>Opens the whole enemy archive by counting every enemy as destroyed exactly once.</summary>
public sealed class DebugUnlockEnemy : DisposeBase
{
    public required FixedButton _UnlockButton { get; init; }

    protected override void OnCreate() => Listen(_UnlockButton.ClickEvent, Unlock);

    static void Unlock()
    {
        var system = SystemData.GetInstance();
        var enemies = EnemyMaster.GetInstance().Sort(EnemyMaster.EnumSortMode.Id);
        system.Data.Enemys = [.. enemies.Select(enemy => new SystemDataEnemy(enemy.ID, Destroy: 1))];
        system.Save();
    }
}
