namespace Vell.Tests;

/// <summary>Plays a run whose first floor is a sketch, without enemies.</summary>
static class Arena
{
    /// <summary>A sealed pocket below the sketch, for the floor's one generator and its goal.</summary>
    static readonly string[] Pocket = ["#.E#", "####"];

    public static TestGame Play(params string[] rows) => Play(EnumMachineType.Normal, rows);

    public static TestGame Play(EnumMachineType machine, params string[] rows)
    {
        var content = ContentFolder
            .Shipped.With(
                MapFiles.PathOf(MapFiles.Piece(1)),
                Sketch.Text([.. rows.Select(row => row.Replace('.', ',')), .. Pocket])
            )
            .With(
                "Parameters/MapData/StageParameter",
                """
                <StageParameter><List>
                  <Data><Floor>1</Floor><FixedMap><Data>1</Data></FixedMap><BGM>Stage01</BGM></Data>
                  <Data><Floor>2</Floor><FixedMap><Data>2</Data></FixedMap><BGM>Stage01</BGM></Data>
                </List></StageParameter>
                """
            );
        var game = new TestGame(adjustHost: host => host with { Content = content });
        game.StartRun(new RunSetup { Machine = machine });
        game.RemoveEnemies();
        game.Step();
        return game;
    }

    extension(TestGame game)
    {
        /// <summary>Fires a plain shot eastwards from a cell.</summary>
        public AttackBase Shoot(int column, int row, float power = 1, int layer = Layers.Player)
        {
            var shot = new SceneObject("Shot") { Tag = Tags.Attack, Layer = layer }.With(
                new RigidBody(),
                new SphereCollider { Radius = 0.1f, IsTrigger = true }
            );
            var attack = shot.Add(
                new AttackBase
                {
                    AttackPoint = power,
                    Speed = 10,
                    Range = 10,
                }
            );
            shot.Spawn(new Int2(column, row).ToWorld(0.5f), Quaternion.Euler(0, 90, 0), game.Floor.Owner);
            return attack;
        }

        /// <summary>Fires, and lets the world run until the shot has ended.</summary>
        public void Hit(int column, int row, float power = 1, int layer = Layers.Player)
        {
            var shot = game.Shoot(column, row, power, layer);
            game.RunWorldUntil(() => !shot.IsAlive(), seconds: 2);
        }

        /// <summary>Puts the machine on a cell and lets its contacts be felt.</summary>
        public void Visit(int column, int row)
        {
            game.PlaceMachine(new Int2(column, row).ToWorld());
            game.RunWorld(0.1f);
        }
    }
}
