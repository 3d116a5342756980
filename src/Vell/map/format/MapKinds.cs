using System.Collections.Frozen;
using static Vell.DefinedMapObjects.EnumObjectType;

namespace Vell;

/// <summary>What the object kinds are called and which families they form.</summary>
public static class MapKinds
{
    static readonly FrozenDictionary<string, EnumObjectType> ByName = Enum.GetValues<EnumObjectType>()
        .ToFrozenDictionary(kind => kind.ToString());

    /// <summary>Accepts exact names only: no numbers, spaces or other case.</summary>
    public static bool TryParse(string? name, out EnumObjectType kind) => ByName.TryGetValue(name ?? "", out kind);

    /// <summary>Walls that never move or break, and so share one combined collider.</summary>
    public static bool IsFixedWall(this EnumObjectType kind) => kind is Wall01 or (>= Wall08 and <= Wall11);

    public static bool IsWall(this EnumObjectType kind) => kind.IsFixedWall() || kind is >= Wall02 and <= Wall07;

    public static bool IsTurret(this EnumObjectType kind) => kind is >= BeamTurret01 and <= BeamTurret04;
}
