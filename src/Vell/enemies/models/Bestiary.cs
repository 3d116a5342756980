using System.Collections.Frozen;
using static Vell.Constant.EnumEnemyId;
using static Vell.EnemyBody;

namespace Vell;

/// <summary>The body of the generator and of every ordinary enemy.</summary>
public static class Bestiary
{
    const float Small = .36f;
    const float Usual = .42f;
    const float Large = .47f;

    /// <summary>A family is named by its first id, and runs up to the first id of the next.</summary>
    static readonly Family[] Families =
    [
        new(Generator, Emplacements.Generator, Large),
        new(Spidee, (m, _) => Oozes.Slime(m, new Variant(1)), Small, LowFlight),
    ];

    static readonly FrozenDictionary<EnumEnemyId, EnemyBody> Bodies = Enum.GetValues<EnumEnemyId>()
        .Where(id => id < MobEnemyMax)
        .ToFrozenDictionary(id => id, id => Families.Last(family => family.First <= id).BodyOf(id));

    public static IEnumerable<EnumEnemyId> Ids => Bodies.Keys.Order();

    /// <summary>The first member of each family.</summary>
    public static IEnumerable<EnumEnemyId> Founders => Families.Select(family => family.First);

    public static bool Has(EnumEnemyId id) => Bodies.ContainsKey(id);

    public static EnemyBody Of(EnumEnemyId id) => Bodies[id];

    sealed record Family(
        EnumEnemyId First,
        Action<ModelBuilder, Variant> Describe,
        float Radius = Usual,
        float Altitude = 0
    )
    {
        public EnemyBody BodyOf(EnumEnemyId id) =>
            new(new Model(model => Describe(model, new Variant(id - First + 1))), Radius, Altitude);
    }
}
