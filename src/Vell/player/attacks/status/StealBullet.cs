namespace Vell;

/// <summary>A shot that steals from the player's inventory.</summary>
public sealed class StealBullet : AttackBase
{
    readonly Subject<SteelItem> _StealEvent = new();

    [Inject(Optional = true)]
    readonly GameMain? _GameMain = null;

    /// <summary>What was stolen, and how much of it.</summary>
    public readonly record struct SteelItem(EnumItemId Id, int Value);

    public Observable<SteelItem> StealEvent => _StealEvent;

    protected override void OnEnding(EnumObjectDestroyCall call)
    {
        if (call != EnumObjectDestroyCall.Player || _GameMain is null)
            return;
        var item = _GameMain.StealItem(EnemyId, out var count);
        if (item != EnumItemId.None)
            _StealEvent.OnNext(new(item, count));
    }
}
