namespace Vell;

/// <summary>The dragon that ends the tutorial. Nothing hurts it, and in time it finishes the player off.</summary>
public sealed class TutorialBoss : Wyvern
{
    const float SecondsUntilAssists = 5;
    const float SecondsUntilSpAttacks = 30;
    const float SpAttackInterval = 5;

    bool IsMovie = true;
    bool IsSpAttack;
    float BattleTimer;
    float SpAttackTimer;

    TutorialFloorManager? TutorialFloorManager => _FloorManager as TutorialFloorManager;

    protected override bool AreAssistsDue => BattleTimer >= SecondsUntilAssists;

    /// <summary>Starts the fight. A second call is ignored, since it would double every attack.</summary>
    public void BattleStart(Vector3 machinePosition)
    {
        if (!IsMovie)
            return;
        _BossHpBar?.Owner.SetActive(true);
        _BossHpBar?.InitData(this);
        (IsMovie, _IsActive) = (false, true);
        NormalAlgorithm();
        AttackAlgorithm();
        Listen(Observable.Timer(TimeSpan.FromSeconds(SecondsUntilAssists), Time.World), ShowAssists);
    }

    /// <summary>Another way into the fight: by a landing, without HP bar or assists.</summary>
    public Steps MovieEndCoroutine()
    {
        (IsMovie, _IsActive) = (false, true);
        yield return Wait.Seconds(_AnimationManager!.Play(Motion_Landing));
        _AnimationManager.Play(Motion_Idle);
        NormalAlgorithm();
        AttackAlgorithm();
    }

    public override void ChangeActive(bool active) { }

    protected override void AwakeFunction()
    {
        StartSequence(LoadAssistEnemyObject());
        LetTailHitOnce();
        EveryStep(() => IsMovie, () => Transform.LookAlong(Vector3.Forward));
        EveryStep(() => !IsMovie, () => IsSpAttack = (BattleTimer += Time.UnscaledDelta) >= SecondsUntilSpAttacks);
        EveryStep(() => IsSpAttack, RepeatSpAttack);
    }

    protected override void Hit(Collider collider)
    {
        TutorialFloorManager?.BossHit();
        collider.Owner.Get<AttackBase>()?.ObjectDestroy(AttackBase.EnumObjectDestroyCall.Enemy);
    }

    protected override void CheckDestroy() { }

    protected override void DropDrawing() { }

    void RepeatSpAttack()
    {
        if ((SpAttackTimer += Time.UnscaledDelta) < SpAttackInterval)
            return;
        SpAttack();
        SpAttackTimer = 0;
    }
}
