/*
 * Names the text resources that hold map pieces and reads one into a grid; a missing resource
 * raises an exception, which a map's build turns into the error window.
 */
namespace Vell;

/// <summary>Where the map pieces are kept.</summary>
public static class MapFiles
{
    public const string Folder = "Map/DataFile";
    public const string FloorGuard = "MapFloorGuard01";
    public const string Boss = "MapBoss";
    public const string Tutorial = "MapTutorial";
    public const string TestTower = "MapTestTower";
    /// <summary>
    /// Trap rooms are drawn by number from 1 to this count, so MapTrapRoom01 to MapTrapRoom04 must
    /// all exist.
    /// </summary>
    public const int TrapRoomCount = 4;

    public static string Piece(int id) => $"Map{id:D3}";

    public static string TrapRoom(int number) => $"MapTrapRoom{number:D2}";

    public static string PathOf(string name) => $"{Folder}/{name}";

    /// <exception cref="MapGenerateException">There is no such file.</exception>
    public static EnumObjectType[,] Read(string name) =>
        MapGenerator.ConvertMapDataToEnum(
            Resources.Text(PathOf(name)) ?? throw new MapGenerateException($"MapFile Load Error:{name}")
        );
}
