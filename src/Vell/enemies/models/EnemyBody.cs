namespace Vell;

/// <summary>What one enemy looks like and how much room it takes. Wings and tails may reach beyond the radius.</summary>
public sealed record EnemyBody(Model Model, float Radius, float Altitude)
{
    /// <summary>Skims the floor, within reach of every gun.</summary>
    public const float LowFlight = .2f;

    /// <summary>Flies above level shots.</summary>
    public const float HighFlight = 1;

    public bool IsAirborne => Altitude >= HighFlight;

    public float Height => Model.Mesh.Bounds.Max.Y;
}
