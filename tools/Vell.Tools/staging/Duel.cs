namespace Vell.Tools;

/// <summary>A staged fight on the floor of a boss or guard, with a machine that holds its distance and cannot fall.</summary>
public sealed class Duel
{
    const int Levels = 100;
    const float DodgeDegrees = 60;

    static readonly Template Bullet = new(() => AttackParts.PlayerShot("Bullet", new AttackBase(), new(Paints.Cyan)));

    public Duel(TestGame game, int floor)
    {
        Game = game;
        game.StartRun(
            new RunSetup
            {
                Floor = floor,
                IsBoss = floor % 10 == 0,
                Levels = Levels,
            }
        );
        DismissWarning();
        Foe = game.Floor.Owner.GetAllInChildren<EnemyBase>().First(enemy => enemy is BossEnemyBase or FloorGuard);
        Home = Foe.Transform.Position;
    }

    public TestGame Game { get; }
    public EnemyBase Foe { get; }
    public Vector3 Home { get; }

    /// <summary>The clip that the foe is playing.</summary>
    public string Motion => Foe.Owner.Require<AnimationManager>().Animator.Clip!.Name;

    public IEnumerable<EnemyBase> Assists =>
        Game
            .Floor.Owner.GetAllInChildren<EnemyBase>(includeInactive: true)
            .Where(enemy => enemy is not (BossEnemyBase or FloorGuard));

    public IEnumerable<AttackBase> Attacks =>
        Game.Floor.Owner.GetAllInChildren<AttackBase>().Where(attack => attack is not HitBox { IsEnabled: false });

    /// <summary>Takes this share of the foe's HP, which also wakes a boss.</summary>
    public void Wound(float share) => Foe.ItemDamage(Foe.MaxHp * share);

    /// <summary>Starts the floor over, as after a paid continue.</summary>
    public void Continue()
    {
        Game.Main.ReStart();
        Game.WaitForFloor();
        DismissWarning();
    }

    /// <summary>Lands shots of the machine's on the foe, all in one step.</summary>
    public void Shoot(float points, int count = 1)
    {
        var shots = Enumerable
            .Range(0, count)
            .Select(_ =>
                Bullet.Instantiate(Foe.Transform.Position + Vector3.Up / 2, Quaternion.Identity, Game.Floor.Owner)
            )
            .ToList();
        shots.ForEach(shot => (AttackBase.Of(shot).AttackPoint, AttackBase.Of(shot).Range) = (points, 1));
        Run(.08f, null);
        shots.ForEach(shot => shot.Destroy());
        Game.Step();
    }

    /// <summary>Runs the world until something happens, and answers whether it did.</summary>
    /// <param name="distance">How far from the foe the machine is kept, or null to leave it where it is.</param>
    public bool Run(float seconds, float? distance, Func<bool>? until = null)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
        {
            if (until?.Invoke() == true)
                return true;
            if (distance is { } gap)
                KeepAway(gap);
            Game.Run.Hp = Game.Machine.MaxHp;
            Game.Flags.IsCompelUpdate = true;
            Game.Step();
        }
        return false;
    }

    /// <summary>Below the foe on the screen, unless that would be far from the middle of the arena.</summary>
    void KeepAway(float distance)
    {
        var foe = Foe.Transform.Position.Flat;
        var way = (Home + new Vector3(-2, 0, -3) - foe).Flat.Normalized;
        // Nothing survives the beam that follows a charge.
        if (Motion == "Charge")
            way = Foe.Transform.Forward.Yawed(DodgeDegrees);
        Game.PlaceMachine(foe + (way == Vector3.Zero ? Vector3.Back : way) * distance, (-way).Yaw);
    }

    void DismissWarning()
    {
        if (Game.Run.IsBoss)
            Game.Click("BossWarning/OK");
        Game.Wait(1);
    }
}
