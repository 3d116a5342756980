/*
 * Carries the play statistics as a mutable value type: assigning it copies the numbers, so a
 * change made to a copy must be stored back.
 */
using System.Xml.Serialization;

namespace Vell;

/// <summary>The play statistics.</summary>
public record struct PlayRecords
{
    /// <summary>In seconds.</summary>
    public float PlayTime { get; set; }
    public int PlayMainTower { get; set; }
    public int PlayMinutesTower { get; set; }
    public int PlayTimeAttack { get; set; }
    public int PlayScoreAttack { get; set; }
    public int TotalSupportCount { get; set; }
    public int MaxFloor { get; set; }
    public double AverageClearTime { get; set; }
    public int TotalFloorClearCount { get; set; }
    public int MaxSilver { get; set; }
    public int NormalCount { get; set; }
    public int QuadCount { get; set; }
    public int TankCount { get; set; }
    public int HoverCount { get; set; }
    public int LastTimeFloor { get; set; }

    /// <summary>
    /// XML element names are case-sensitive, so this maps the property's lower-case "last" to the
    /// file's "Last"; without it, that element would be skipped on reading.
    /// </summary>
    [XmlElement("BeforeLastTimeFloor")]
    public int BeforelastTimeFloor { get; set; }
}
