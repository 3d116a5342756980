namespace Vell;

/// <summary>Keeps a surface moving on real time, so that it flows while the world stands still.</summary>
public sealed class WaterPanel : DisposeBase
{
    const float Slowdown = 10;

    float TimerCount;

    protected override void OnCreate()
    {
        var material = Owner.Require<MeshRenderer>().Material;
        Listen(Frames, _ => material.Clock = TimerCount += Time.UnscaledDelta / Slowdown);
    }
}
