namespace Vell;

/// <summary>Marks the stretch in which the boss is on stage. It does nothing by itself.</summary>
public sealed record TutorialBossPlayableAsset(TutorialBoss? TutorialBoss)
{
    public CutSceneBehaviour CreatePlayable() => new Behaviour();

    sealed class Behaviour : CutSceneBehaviour;
}
