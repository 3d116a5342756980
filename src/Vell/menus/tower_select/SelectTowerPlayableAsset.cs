namespace Vell;

/// <summary>The clip of the departure that shows the machine, and enters the tower when the cut-scene stops.</summary>
public sealed record SelectTowerPlayableAsset(DungeonSelect? _DungeonSelect)
{
    public CutSceneBehaviour CreatePlayable() => new SelectTowerPlayableBehaviour { Dungeon = _DungeonSelect };
}

/// <summary>One showing of a <see cref="SelectTowerPlayableAsset"/>.</summary>
public sealed class SelectTowerPlayableBehaviour : CutSceneBehaviour
{
    bool _IsPlayed;

    public DungeonSelect? Dungeon { get; init; }

    public override void OnBehaviourPlay()
    {
        _IsPlayed = true;
        Dungeon?.DispWireFrame();
    }

    public override void OnGraphStop()
    {
        if (_IsPlayed)
            Dungeon?.AfterEffectEnd();
    }
}
