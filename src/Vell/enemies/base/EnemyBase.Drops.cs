namespace Vell;

// What an enemy leaves behind.
public partial class EnemyBase
{
    [Inject(Optional = true)]
    protected ItemObject.Factory? _ItemFactory;

    [Inject(Optional = true)]
    protected SilverObject.Factory? _SilverFactory;

    /// <summary>Weights by item. <c>None</c> stands for no drop.</summary>
    protected Dictionary<EnumItemId, int> _DropItemList = [];

    protected virtual void CreateDropItemList() =>
        _DropItemList = new()
        {
            [EnumItemId.None] = 85,
            [EnumItemId.Silver] = 10,
            [CommonMethods.RandomStone(unknown: true)] = 5,
        };

    protected virtual void DropDrawing() => Drop(Lottery.DetermineFromDict(_DropItemList), _Silver);

    /// <summary>Lays one drop where the enemy stands.</summary>
    /// <returns>The pickup, when the drop is an item.</returns>
    protected ItemObject? Drop(EnumItemId id, int silver)
    {
        if (id == EnumItemId.Silver)
            Lay(_SilverFactory, Transform.Position.Flat)?.Silver = silver;
        else if (id != EnumItemId.None && Lay(_ItemFactory, Transform.Position) is { } item)
        {
            item.Id = id;
            return item;
        }
        return null;
    }

    T? Lay<T>(TemplateFactory<T>? factory, Vector3 position)
        where T : Pickup
    {
        var pickup = factory?.Create();
        pickup?.Owner.SetParent(Owner.Parent);
        pickup?.Transform.Position = position;
        return pickup;
    }
}
