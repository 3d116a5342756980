namespace Vell;

/// <summary>Rocks its object from side to side, as a wave would.</summary>
public sealed class LowPolyWaterTest : DisposeBase
{
    const float RadiansPerSecond = 10;

    float count;
    Vector3 position;

    protected override void OnStart()
    {
        position = Transform.Position;
        Listen(Frames, Rock);
    }

    void Rock()
    {
        count += Time.Delta;
        Log.Info($"{MathF.Sin(count)}");
        Transform.Position = position + Vector3.UnitX * MathF.Sin(RadiansPerSecond * count);
    }
}
