namespace Vell.Tools;

/// <summary>Every frame of the last boss's fight does a little more work, which would double it.</summary>
public sealed class BossPlant : Plant
{
    const double MicrosecondsPerFrame = 150;

    public override string Name => "boss";

    public override string[] Scenarios => ["fight-headless"];

    public override void BeforeFrame(PlantedFrame frame)
    {
        // Only a run's scene has a run to ask about, and its data is made before that scene.
        if (frame.Game.Scenes.Active.Name != MainScene.Name)
            return;
        if (CaptureTowerData.GetInstance().Run is { Floor: TowerFloors.Last, IsBoss: true })
            Busywork.ForMicroseconds(MicrosecondsPerFrame);
    }
}
