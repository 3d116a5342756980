namespace Vell;

/// <summary>Adds the time spent in its scene to the play time. The next system save writes it.</summary>
public sealed class TotalPlayTimeCounter : Component
{
    protected override void OnCreate()
    {
        var systemData = SystemData.GetInstance();
        Frames.Subscribe(_ =>
            systemData.PlayRecord = systemData.PlayRecord with
            {
                PlayTime = systemData.PlayRecord.PlayTime + Time.UnscaledDelta,
            }
        );
    }
}
