namespace Vell;

/// <summary>Where the machine lands in a trap room; reports its arrival.</summary>
public sealed class TrapRoomStartObject : MapTriggerBase;
