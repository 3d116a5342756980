/*
 * Sends the whole ring in one go from BeginEmitting, so _GenerateEnd can keep its default of true
 * and the base only waits for the shots to go.
 */
namespace Vell;

/// <summary>Fires shots evenly around a circle.</summary>
public sealed class GenerateChildBase : ShotEmitter
{
    /// <summary>Only a circle lays out any shots.</summary>
    public enum EnumGenerateMode
    {
        Circle,
        Semicircle,
        Fan60,
        Fan30,
    }

    public required Template _AttackPrefab { get; init; }
    public required int _GenerateMax { get; init; }
    public EnumGenerateMode _GenerateMode { get; init; }

    protected override void MonitoringRange() { }

    protected override void BeginEmitting()
    {
        if (_GenerateMode == EnumGenerateMode.Circle)
            GenerateCircleMode();
    }

    void GenerateCircleMode()
    {
        // With eight shots the yaws are 0, 45, 90 and on to 315, the first straight ahead.
        for (var i = 0; i < _GenerateMax; i++)
            Emit(_AttackPrefab, Quaternion.LookRotation(Yawed(Transform.Forward, 360f / _GenerateMax * i)));
    }
}
