namespace Vell;

/// <summary>An enemy's chances, in percent, of making an attack of each family ricochet.</summary>
public readonly record struct Resist(float Physics, float Beam, float Missile, float Fire);
