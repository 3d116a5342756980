using System.Xml.Serialization;

namespace Vell;

/// <summary>One weapon of the player, an enemy or a helper.</summary>
public sealed record WeaponDataInfo
{
    public static readonly WeaponDataInfo Zero = new();

    /// <summary><c>None</c> for the weapons of enemies and helpers.</summary>
    [XmlElement("ItemId")]
    public EnumItemId Id { get; init; }

    /// <summary>Also the name of the weapon's attack template.</summary>
    [XmlElement("WeaponKey")]
    public string Key { get; init; } = "";
    public EnumWeaponType Type { get; init; }

    /// <summary>How long a shot lives, in seconds.</summary>
    [XmlElement("LifeTime")]
    public float Range { get; init; }
    public float Speed { get; init; }
    public float Attack { get; init; }
    public float CoolTime { get; init; }
    public float KnockBack { get; init; }

    /// <summary>The rounds in one pack; 0 for a weapon that cannot be carried.</summary>
    public int DefaultAmmount { get; init; }
    public EnumChargeEffect ChargeEffect { get; init; }
}

/// <summary>The rows of the weapon table.</summary>
public sealed class WeaponsInfo() : Table<WeaponDataInfo>("Parameters/EquipData/WeaponParameter", "WeaponParameter");

/// <summary>The weapon table. An id or key without a row gives the zero row.</summary>
public sealed class WeaponDatas
{
    readonly Dictionary<EnumItemId, WeaponDataInfo> byId;
    readonly Dictionary<string, WeaponDataInfo> byKey;

    WeaponDatas()
    {
        byId = Info.Datas.IndexBy(row => row.Id);
        byKey = Info.Datas.IndexBy(row => row.Key);
    }

    public static WeaponDatas GetInstance() => Game.Current.Singleton(() => new WeaponDatas());

    public WeaponsInfo Info { get; } = new();
    public int Count => Info.Datas.Count;

    public WeaponDataInfo this[int index] => Info.Datas[index];
    public WeaponDataInfo this[string key] => byKey.GetValueOrDefault(key, WeaponDataInfo.Zero);

    /// <summary>Mind that <c>None</c> gives the first enemy weapon, not the zero row.</summary>
    public WeaponDataInfo this[EnumItemId id] => byId.GetValueOrDefault(id, WeaponDataInfo.Zero);
    public List<WeaponDataInfo> this[EnumWeaponType type] => [.. Info.Datas.Where(row => row.Type == type)];

    /// <summary>The weapons that the player can own.</summary>
    public List<WeaponDataInfo> PlayerWeaponList =>
        [.. Info.Datas.Where(row => row is { Id: not EnumItemId.None, DefaultAmmount: > 0 })];
}
