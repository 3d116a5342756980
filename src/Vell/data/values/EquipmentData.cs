namespace Vell;

/// <summary>Marks a scene object as a piece of equipment.</summary>
public sealed class EquipmentData : Component;
