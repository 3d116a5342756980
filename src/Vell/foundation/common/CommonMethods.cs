/*
 * Gathers stateless helpers that look up their answers in the item table, the system data, the
 * save data or the resources. The weapon checks build on each other: a weapon can drop when it is
 * unlocked and is not a default one. Icons are found in one atlas by the name of the item's enum
 * value, either at once or through a sequence.
 */
namespace Vell;

/// <summary>Routines that many scenes share.</summary>
public static partial class CommonMethods
{
    static readonly EnumItemId[] KnownStones =
    [
        EnumItemId.FuelStone,
        EnumItemId.SilverOre,
        EnumItemId.BlastingStone,
        EnumItemId.CrushingEvil,
        EnumItemId.JumpStone,
    ];
    /// <summary>
    /// Must stay below KnownStones, because static fields are initialised in textual order.
    /// </summary>
    static readonly EnumItemId[] AllStones = [.. KnownStones, EnumItemId.UnknownStone];

    public delegate void LoadTextureCallbackDelegate(Sprite? sprite);

    /// <summary>
    /// The layer alone is not enough: the object also needs one of the two tags.
    /// </summary>
    public static bool CheckGameObjectIsEnemy(SceneObject obj) =>
        obj.Layer == Layers.Enemy && (obj.HasTag(Tags.Enemy) || obj.HasTag(Tags.Generator));

    public static bool CheckUnlockWeapon(EnumItemId id) =>
        !ItemDatas.GetInstance()[id].DefaultLock || SystemData.GetInstance().CheckUnlockWeapon(id);

    /// <summary>True for an empty slot and for the machines' own weapons.</summary>
    public static bool CheckDefaultWeapon(EnumItemId id) =>
        id is EnumItemId.None or (>= EnumItemId.AutoShot and <= EnumItemId.HomingGunWeak);

    public static List<ItemDataInfo> GetDropWeaponList() =>
        ItemDatas
            .GetInstance()
            .GetCategoryItems(EnumItemType.Ammunition)
            .FindAll(row => CheckUnlockWeapon(row.Id) && !CheckDefaultWeapon(row.Id));

    public static EnumItemId RandomStone(bool unknown) => Lottery.DetermineFromList(unknown ? AllStones : KnownStones);

    /// <summary>Leaves the elevator keys behind: their inventory entries stay, with a count of 0.</summary>
    public static void ExceptionNotBring()
    {
        var inventory = SaveData.GetInstance().Data.Inventory;
        // Each matching entry is replaced in place by a changed copy, so the list keeps its length
        // and order.
        for (var i = 0; i < inventory.Count; i++)
            if (inventory[i].Id is >= EnumItemId.EVKey11 and <= EnumItemId.EVKey51)
                inventory[i] = inventory[i] with { Num = 0 };
    }

    public static bool CheckConnectingGamePad() => Game.Current.Input.IsPadConnected;

    public static Sprite? LoadItemTexture(EnumItemId id) =>
        Resources.Load<SpriteAtlas>(ItemIconSpritePath)?.GetSprite(id.ToString());

    /// <summary>
    /// Runs only as a sequence is stepped. The callback gets null when the atlas did not load.
    /// </summary>
    public static Steps LoadItemTextureAsync(EnumItemId id, LoadTextureCallbackDelegate callback)
    {
        var load = Resources.LoadAsync<SpriteAtlas>(ItemIconSpritePath);
        yield return load.Done;
        callback(load.Asset?.GetSprite(id.ToString()));
    }

    /// <summary>
    /// A new copier for each call keeps its record of copied objects from leaking into the next
    /// clone.
    /// </summary>
    public static T DeepClone<T>(T src) => (T)new DeepCopier().Copy(src)!;
}
