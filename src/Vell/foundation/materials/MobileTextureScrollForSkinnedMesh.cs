namespace Vell;

/// <summary>Runs a model's scrolling and shimmering on real time.</summary>
public sealed class MobileTextureScrollForSkinnedMesh : DisposeBase
{
    const float SecondsPerUnit = 10;

    float TimerCount;

    protected override void OnCreate()
    {
        var material = this.OwnMaterial();
        Listen(Frames, _ => material.SetFloat("_UnscaleTime", TimerCount += Time.UnscaledDelta / SecondsPerUnit));
    }
}
