namespace Vell;

/// <summary>A floor of the time-attack tower. Its goal opens as on any other floor.</summary>
public sealed class MinutesFloorManager : FloorManager;
