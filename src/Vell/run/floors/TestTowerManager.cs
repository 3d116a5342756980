namespace Vell;

/// <summary>The floor of the test tower, where no kill counts for anything.</summary>
public sealed class TestTowerManager : FloorManager
{
    public override void DestroyGenerator(int index) { }

    public override void DestroyEnemy() { }
}
