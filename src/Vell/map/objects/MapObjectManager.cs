/*
 * Opens a corner room by switching off one barricade on each of its two inner sides. The caller
 * passes the corner as a number and one index per side.
 */
namespace Vell;

/// <summary>Something that opens a room towards its neighbours.</summary>
public interface IReceiveMapObjectManager
{
    void MapGenerate(int direction, int barricade1, int barricade2);
}

/// <summary>Opens a corner room's barricades on the two sides that face the other corners.</summary>
public sealed class MapObjectManager : Component, IReceiveMapObjectManager
{
    public enum EnumGenerateDirection
    {
        /// <summary>
        /// Callers pass these as plain integers, so changing the order changes which sides open.
        /// </summary>
        NorthWest,
        NorthEast,
        SouthWest,
        SouthEast,
        Max,
    }

    public required SceneObject[] NorthBarricades { get; init; }
    public required SceneObject[] SouthBarricades { get; init; }
    public required SceneObject[] EastBarricades { get; init; }
    public required SceneObject[] WestBarricades { get; init; }

    /// <summary>
    /// The indices follow the pair's order: in a northern room barricade1 is east or west, in a
    /// southern room it is north. Max or an unknown direction opens nothing, while an index outside
    /// its array throws.
    /// </summary>
    public void MapGenerate(int direction, int barricade1, int barricade2)
    {
        var (first, second) = (EnumGenerateDirection)direction switch
        {
            EnumGenerateDirection.NorthWest => (EastBarricades, SouthBarricades),
            EnumGenerateDirection.NorthEast => (WestBarricades, SouthBarricades),
            EnumGenerateDirection.SouthWest => (NorthBarricades, EastBarricades),
            EnumGenerateDirection.SouthEast => (NorthBarricades, WestBarricades),
            _ => (null, null),
        };
        first?[barricade1].SetActive(false);
        second?[barricade2].SetActive(false);
    }
}
