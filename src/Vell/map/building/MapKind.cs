namespace Vell;

/// <summary>The six kinds of map. They are built alike; this picks the few rules in which they differ.</summary>
public enum MapKind
{
    Level,
    Minutes,
    Boss,
    TrapRoom,
    Tutorial,
    TestTower,
}
