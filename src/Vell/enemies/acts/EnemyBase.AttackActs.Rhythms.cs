namespace Vell;

// The rhythms that the attack acts share. Each counts only the steps in which its gate is open.
public partial class EnemyBase
{
    /// <summary>Unlike <see cref="IsAttackAction"/>, this holds during a knock-back too.</summary>
    bool IsFreeToAttack => _IsUpdate && !_IsAttack && !_IsGravity;

    void OnTheBeat(Func<bool> gate, Action act) => OnTheBeat(gate, act, () => AttackCooltime);

    /// <summary>Acts in the first open step, and then once per period.</summary>
    void OnTheBeat(Func<bool> gate, Action act, Func<float> period)
    {
        var timer = new ActTimer();
        EveryStep(gate, Beat);

        void Beat()
        {
            if (timer.IsAtZero)
                act();
            timer.Reaches(period());
        }
    }

    /// <summary>Once its time has come, the act waits for the condition as long as it takes.</summary>
    void AtRandomIntervals(Func<bool> condition, Action act)
    {
        var (count, interval) = (0f, DrawInterval());
        EveryStep(() => _AttackEffectPrefab is not null && IsAttackAction, Count);

        void Count()
        {
            count += Time.UnscaledDelta;
            if (count < interval || !condition())
                return;
            act();
            (count, interval) = (0, DrawInterval());
        }

        static float DrawInterval() => Rng.Range(2f, 5);
    }

    void Keep(Cooldown cooldown, Action? whenOver = null) =>
        EveryStep(() => _IsUpdate && cooldown.Ends(AttackCooltime), () => whenOver?.Invoke());

    void EndAttackAndStart(Cooldown cooldown)
    {
        _IsAttack = false;
        cooldown.Start();
    }

    /// <summary>The pause after an attack.</summary>
    sealed class Cooldown
    {
        readonly ActTimer _Timer = new();

        public bool IsRunning { get; private set; }

        public void Start() => IsRunning = true;

        /// <summary>Counts one step, and answers true in the one that ends the pause.</summary>
        public bool Ends(float seconds)
        {
            if (!IsRunning || !_Timer.Reaches(seconds))
                return false;
            IsRunning = false;
            return true;
        }
    }
}
