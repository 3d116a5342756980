/*
 * Tries the objects that stand on a floor, such as breakable walls, chests, gates, moving walls,
 * wormholes and fountains, one small arena at a time. Hit and Shoot fire at a cell, Visit puts the
 * machine on one, RunWorld lets world time pass, and Step and Wait go on without counting as world
 * time for the objects. Several tests end in RunWorldUntil with no assertion after it: there the
 * time limit is the check.
 */
namespace Vell.Tests;

public sealed class MapObjectTests
{
    [Fact]
    public void A_breakable_wall_yields_only_to_the_player_and_returns_after_a_continue()
    {
        using var game = Arena.Play("######", "#S.B.#", "######");
        var wall = game.Floor.Owner.GetInChildren<BreakWall>()!;

        // An enemy's shot with enough power to break the wall must not even bring up the health
        // bar.
        game.Hit(2, 1, power: wall._MaxHp, Layers.Enemy);
        Assert.False(wall._Canvas.IsActive);

        game.Hit(2, 1, power: wall._MaxHp / 2f);
        Assert.True(wall._Canvas.IsActive);
        Assert.Equal(0.5f, wall._HpBar.Value);

        game.Hit(2, 1, power: wall._MaxHp / 2f);
        // The broken wall is only switched off, not destroyed, which lets the reset bring it back
        // with full health.
        Assert.False(wall.Owner.IsActive);

        // Fired but not yet landed when the map is reset, so the reset has to clear away shots as
        // well.
        var stray = game.Shoot(2, 1);
        game.Maps.MapReset(1);
        game.Step();
        Assert.True(wall.Owner.IsActive);
        Assert.Equal(1, wall._HpBar.Value);
        Assert.False(stray.IsAlive());
    }

    [Fact]
    public void A_chest_opens_once_at_the_fourth_hit_even_in_a_volley()
    {
        using var game = Arena.Play("######", "#S..T#", "######");
        var chest = game.Floor.Owner.GetInChildren<TreasureChest>()!;
        // This hit comes from the enemy layer and must not count, or the third hit of the loop
        // would already open the chest.
        game.Hit(2, 1, layer: Layers.Enemy);
        for (var hit = 0; hit < 3; hit++)
            game.Hit(2, 1);
        Assert.True(chest.IsAlive());

        // Three shots arrive close together when only one is still needed. The two in excess must
        // not make the chest drop a second pickup.
        game.Shoot(2, 1);
        game.Shoot(2, 1);
        game.Hit(2, 1);

        Assert.False(chest.IsAlive());
        Assert.Single(game.Floor.Owner.GetAllInChildren<Pickup>());
    }

    [Fact]
    public void A_switch_opens_its_gate_until_some_world_time_after_the_machine_has_left()
    {
        using var game = Arena.Play("######", "#S.o=#", "######");
        var gate = game.Floor.Owner.GetInChildren<SwitchGate>()!;
        var barrier = gate.Owner.Require<Collider>();

        game.Visit(3, 1);
        game.Visit(1, 1);
        // Half the closing time passes, then the machine returns. The gate has to stay open for as
        // long as the switch is held, and the time already counted must not close it.
        game.RunWorld(gate._CloseTime / 2);
        game.Visit(3, 1);
        game.RunWorld(gate._CloseTime);
        Assert.False(barrier.Enabled);

        game.Visit(1, 1);
        // Twice the closing time goes by without world time, so the gate must still be open. Only
        // the world time that runs next may shut it.
        game.Wait(gate._CloseTime * 2);
        Assert.False(barrier.Enabled);

        game.RunWorld(gate._CloseTime);
        Assert.True(barrier.Enabled);
    }

    [Fact]
    public void A_shut_gate_stops_even_shots_of_its_own_layer_and_an_open_one_stops_none()
    {
        using var game = Arena.Play("#######", "#S.g..#", "#######");
        // The shot shares the gate's layer, which could otherwise let it pass. It has to end at
        // the gate all the same.
        game.Hit(2, 1, layer: Layers.Wall);

        // Passing false opens the gate. The shot then has to get past column 4, beyond the gate at
        // column 3.
        game.Floor.Owner.GetInChildren<GateBase>()!.ChangeActive(false);
        var shot = game.Shoot(2, 1).Transform;

        game.RunWorldUntil(() => shot.Position.X > 4, seconds: 1);
    }

    [Fact]
    public void A_sealed_gate_draws_for_a_boost_core_once_and_drops_it_on_open_floor()
    {
        const int Gates = 24;
        using var game = Arena.Play(["#####", "#S###", .. Enumerable.Repeat("#..G#", Gates), "#####"]);

        var first = CoresAfterAVolley();

        // Whether a gate holds a core is a matter of chance, so 24 gates are fired at and from 1
        // to 12 cores are accepted.
        Assert.InRange(first.Count, 1, Gates / 2);
        // The gates stand at column 3, so a core at X = 2 lies on the open cell in front of its
        // gate.
        Assert.All(first, core => Assert.Equal((EnumItemId.BoostCore, 2f), (core.Id, core.Transform.Position.X)));
        // The second volley hits the same gates and must find the same items: a gate that drew
        // nothing the first time gets no second try.
        Assert.Equal(first, CoresAfterAVolley());

        List<ItemObject> CoresAfterAVolley()
        {
            // Gates begin at row 2, below the outer wall and the row with the start. The result
            // lists each item on the floor, not just those from this volley.
            for (var row = 2; row < Gates + 2; row++)
                game.Shoot(2, row);
            game.RunWorld(0.2f);
            return game.Floor.Owner.GetAllInChildren<ItemObject>();
        }
    }

    [Fact]
    public void A_rendering_manager_hides_what_is_out_of_range_on_the_ground_plane()
    {
        // The props hover 9 above the machine. At a distance of 30 the straight line is about
        // 31.3, so the first one shows only if height is left out. It also shows that the limit
        // itself is still in range.
        using var game = Arena.Play("###", "#S#", "###");
        var managers = new[] { 30, 30.01f }
            .Select(distance =>
                new SceneObject("Prop")
                    .With(new MeshRenderer { Mesh = Mesh.Cube }, new MeshRenderingManager())
                    .Spawn(game.Machine.Transform.Position + new Vector3(distance, 9, 0), Quaternion.Identity)
                    .Require<MeshRenderingManager>()
            )
            .ToList();

        game.Step();

        Assert.Equal([true, false], managers.Select(manager => manager.DispMesh));
    }

    [Fact]
    public void A_sliding_wall_keeps_going_back_and_forth_however_the_world_is_paused()
    {
        using var game = Arena.Play("#####", "#S#.#", "###|#", "  #.#", "#####");
        var wall = game.Floor.Owner.GetInChildren<MoveWall>()!.Transform;

        for (var trip = 0; trip < 2; trip++)
        {
            // The wall slides in column 3 between rows 1 and 3, which is Z from -1 to -3. Each
            // trip must come within 0.1 of both ends.
            RunInFits(until: () => wall.Position.Z > -1.1f);
            RunInFits(until: () => wall.Position.Z < -2.9f);
        }
        Assert.Equal(3, wall.Position.X, 0.01f);

        void RunInFits(Func<bool> until)
        {
            // World time comes in slices of 0.04 seconds with two steps in between. At most 81
            // slices, about 3.2 seconds, are allowed before the wall counts as stuck.
            for (var fit = 0; !until(); fit++)
            {
                Assert.InRange(fit, 0, 80);
                game.RunWorld(0.04f);
                game.Step(2);
            }
        }
    }

    [Fact]
    public void A_saw_wall_goes_round_a_room_by_right_turns()
    {
        using var game = Arena.Play("#######", "#S#...#", "###...#", "  #@..#", "#######");
        var wall = game.Floor.Owner.GetInChildren<MoveWall>()!.Transform;

        // The wall starts at the lower left corner and goes up, right, down and back. The order of
        // the corners is what proves the right turns.
        foreach (var corner in new Int2[] { new(3, 1), new(5, 1), new(5, 3), new(3, 3) })
            game.RunWorldUntil(() => Vector3.Distance(wall.Position, corner.ToWorld()) < 0.15f, seconds: 3);
    }

    [Fact]
    public void A_wormhole_sends_a_shot_to_its_twin_once()
    {
        using var game = Arena.Play("#######", "#S....#", "#.....#", "#######");
        foreach (var cell in new Int2[] { new(3, 1), new(3, 2) })
            game.Floor.AddWormhole(
                MarkerTemplates
                    .Wormhole.Instantiate(cell.ToWorld(), Quaternion.Identity, game.Floor.Owner)
                    .Require<Wormhole>()
            );

        var shot = game.Shoot(2, 1).Transform;
        game.RunWorldUntil(() => shot.Position.X > 4.5f, seconds: 1);

        // The shot enters in row 1 and must leave in row 2, where Z is -2. Being sent back by the
        // twin would put it in row 1 again.
        Assert.Equal(-2, shot.Position.Z, 0.01f);
    }

    [Fact]
    public void A_fountain_sprays_a_full_ring_and_then_rests()
    {
        using var game = Arena.Play("#########", "#S#.....#", "###..F..#", "  #.....#", "#########");
        var headings = new Dictionary<AttackBase, int>();
        // Looks for new shots after each step. TryAdd keeps the heading a shot had when first
        // seen, so each shot counts once.
        game.Stepped += () =>
            game
                .Floor.Owner.GetAllInChildren<AttackBase>()
                .ForEach(shot => headings.TryAdd(shot, (int)MathF.Round(shot.Transform.EulerAngles.Y)));

        game.RunWorldUntil(() => headings.ContainsValue(350), seconds: 3);
        // Shooting must pause for at least 1.9 seconds after the last shot and start again within
        // the next 0.5. By then the 36 shots, at 0 to 350 degrees in tens, must be gone.
        game.RunWorld(1.9f);

        Assert.Equal(Enumerable.Range(0, 36).Select(tick => tick * 10), headings.Values);
        Assert.Empty(game.Floor.Owner.GetAllInChildren<AttackBase>());
        game.RunWorldUntil(() => headings.Count > 36, seconds: 0.5f);
    }
}
