/*
 * Counts player attacks that enter the chest and, on the last one needed, draws a reward, leaves
 * an opening effect and destroys the chest.
 */
namespace Vell;

/// <summary>A chest that opens at the player's fourth hit and drops one reward.</summary>
public sealed class TreasureChest : DisposeBase
{
    const int HitsToOpen = 4;
    const int LeastSilver = 500;
    const int SilverPerFloor = 10;

    /// <summary>
    /// The weights add up to 100, so each reads as a percentage.
    /// </summary>
    static readonly Dictionary<EnumItemId, float> DropList = new()
    {
        [EnumItemId.LevelUp] = 50,
        [EnumItemId.Silver] = 25,
        [EnumItemId.GAS_Small] = 10,
        [EnumItemId.GAS_Medium] = 6,
        [EnumItemId.GAS_Large] = 3,
        [EnumItemId.EnemyMine] = 6, // an empty chest
    };

    [Inject]
    ItemObject.Factory ItemFactory = null!;

    [Inject]
    SilverObject.Factory SilverFactory = null!;

    [Inject(Optional = true)]
    HitEffect.Factory? HitFactory = null;

    int HitCnt;

    public required Template OpenEffect { get; init; }

    public int Floor { get; set; }

    protected override void OnCreate() => Listen(this.AttackEnters.Where(attack => attack.IsOnPlayerLayer), Hit);

    void Hit(AttackBase attack)
    {
        // The sparks copy the attack's position and rotation, so they come before StopAtWall may
        // destroy it.
        attack.ShowImpact(HitFactory);
        attack.StopAtWall();
        // Testing for equality, not "at least", keeps a further hit from dropping a second reward.
        if (++HitCnt != HitsToOpen)
            return;

        DropDrawing();
        // The sound plays on the effect, because the chest itself is about to go.
        OpenEffect.Instantiate(Transform.Position, Transform.Rotation).PlayEffectSound(Sounds.Chest);
        Owner.Destroy();
    }

    void DropDrawing()
    {
        var id = Lottery.DetermineFromDict(DropList);
        if (id == EnumItemId.Silver)
            DropSilver();
        else if (id != EnumItemId.EnemyMine)
            DropItem(id);
    }

    /// <summary>
    /// Floor 3 gives 3 * 10 + 500 = 530 silver.
    /// </summary>
    void DropSilver() =>
        SilverFactory.Create().DropAt(Owner.Parent, Transform.Position).Silver = Floor * SilverPerFloor + LeastSilver;

    void DropItem(EnumItemId id) => ItemFactory.Create().DropAt(Owner.Parent, Transform.Position).Id = id;
}
