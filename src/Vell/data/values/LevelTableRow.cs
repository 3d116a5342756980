namespace Vell;

/// <summary>The level of one machine parameter, as a suspended run stores it.</summary>
public record struct LevelTableRow(EnumParameterType Type, int Level);
