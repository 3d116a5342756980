namespace Vell;

/// <summary>What sets one machine kind apart, whatever its levels.</summary>
public sealed record MachineDataInfo
{
    public static readonly MachineDataInfo Zero = new();

    /// <summary>The name of the kind's <see cref="EnumMachineType"/> member.</summary>
    public string Key { get; init; } = "";
    public string NameKey { get; init; } = "";
    public string TypeKey { get; init; } = "";

    /// <summary>Hit points burnt by each second of movement.</summary>
    public float FuelConsumption { get; init; }
    public bool MoveWater { get; init; }

    /// <summary>The share of full speed gained in each physics step.</summary>
    public float Acceleration { get; init; }
    public float Speed { get; init; }

    /// <summary>Multiplies every weapon's reach.</summary>
    public float ShootRange { get; init; }

    /// <summary>Divides every weapon's cool time.</summary>
    public float BurstSpeed { get; init; }
    public int KnockBackFrame { get; init; }
}

/// <summary>The rows of the machine table.</summary>
public sealed class MachinesInfo() : Table<MachineDataInfo>("Parameters/MachineData/MachineData", "MachineData");
