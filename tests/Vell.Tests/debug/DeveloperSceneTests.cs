/*
 * Opens the developers' own scenes in a headless game and uses them as a developer would, by keys,
 * buttons and drop-downs. Most tests name their scene when they create the TestGame, let it step,
 * then find its objects by type and check their state; one shows a scene that it puts together
 * itself. No test depends on another, as each has its own game.
 */
namespace Vell.Tests;

public class DeveloperSceneTests
{
    [Fact]
    public void Checked_enemies_attack_the_dummy_take_the_hit_test_and_die_without_a_run()
    {
        using var game = new TestGame(EnemyCheckScene.Name);
        game.Step();
        var dummy = game.Find<EnemyCheckPlayer>();
        var enemies = dummy.Owner.Scene!.FindAll<EnemyBase>();
        // In this scene an enemy's id comes from its object's name, so the two must agree.
        Assert.All(enemies, enemy => Assert.Equal(enemy.Owner.Name, $"{enemy.Id}"));

        var start = dummy.Transform.Position;
        game.Hold([Key.W, Key.D], 0.4f);
        Assert.True(dummy.Transform.Position - start is { X: > 0.2f, Z: > 0.2f });
        game.Wait(15);
        // Some enemies may be dead after 15 seconds, and the checks that follow are for the
        // living.
        enemies.RemoveAll(eaten => !eaten.IsAlive());
        game.Click("Hit");
        game.Step(3);
        Assert.All(enemies, enemy => Assert.Equal(0, enemy.MaxHp));

        // Far more damage than is needed, dealt in a scene without a run, so dying must not depend
        // on one.
        enemies.ForEach(enemy => enemy.ItemDamage(1e6f));
        game.Wait(1);
        Assert.DoesNotContain(enemies, enemy => enemy.IsAlive());
    }

    [Fact]
    public void An_enemy_whose_name_is_no_id_is_skipped()
    {
        using var game = new TestGame();
        // Two objects from the same source, of which one is renamed, so the name alone explains
        // any difference between them.
        var (stray, slime) = (TestObjectsScene.Prize(), TestObjectsScene.Prize());
        stray.Name = "Slime (copy)";
        game.Game.Scenes.Show("Check", [.. EnemyCheckScene.Around([stray, slime])]);
        game.Step(2);

        Assert.Equal(EnumEnemyId.Slime_01, slime.Require<EnemyBase>().Id);
        // The bad name costs only the object that bears it: the error names the stray, while its
        // neighbour has received its id.
        Assert.Contains(game.LogEntries, entry => entry.Type == LogType.Error && entry.Message.Contains(stray.Name));
    }

    [Fact]
    public void The_viewer_plays_every_clip_of_every_enemy_and_boss_at_the_chosen_speed()
    {
        using var game = new TestGame(ModelViewerScene.Name);
        game.Step();
        var viewer = game.Find<ViewerCamera>();
        var (models, motions) = (viewer.ModelDrop!, viewer.MotionDrop!);
        Assert.Equal(Bestiary.Ids.Count() + BossContent.Exhibits.Count(), models.Options.Count);
        // Set once, before any model is chosen, so each new model must take its speed from the
        // slider without the slider moving again.
        viewer._AnimationSpeedSlider.Value = 0.5f;

        for (var model = 0; model < models.Options.Count; model++)
        {
            models.Value = model;
            game.Step(2);
            // Exactly one animator means that the former model has left the scene by the time the
            // new one is shown.
            var animator = Assert.Single(viewer.Owner.Scene!.FindAll<Animator>());
            // The loop below leaves the motion on its last entry, so a new model must set the
            // choice back to 0.
            Assert.Equal((models.Options[model], 0), (animator.Owner.Name, motions.Value));
            for (var motion = 0; motion < motions.Options.Count; motion++)
            {
                motions.Value = motion;
                game.Step();
                Assert.Equal((motions.Options[motion], 0.5f), (animator.Clip!.Name, animator.Speed));
            }
        }
    }

    [Fact]
    public void The_viewer_marks_what_a_blow_reaches_and_runs_a_boss_action()
    {
        using var game = new TestGame(ModelViewerScene.Name);
        game.Choose("Models", $"{EnumEnemyId.Golem_01}");
        var scene = game.Find<ViewerCamera>().Owner.Scene!;
        var boxes = scene.FindAll<ProximityAttackBase>();
        game.Choose("Motions", "Attack1");
        // The boxes that deal the blow are off when the clip begins and on 0.7 seconds into it.
        Assert.DoesNotContain(boxes, box => box.IsEnabled);
        game.Wait(0.7f);
        Assert.All(boxes, box => Assert.True(box.IsEnabled));
        Assert.Contains(scene.FindAll<DebugCollisionChecker>(), box => box.Owner.Require<MeshRenderer>().Enabled);

        // Changes the motion in the middle of the blow. No step follows before the check, so the
        // boxes must go off at once.
        game.Find<ViewerCamera>().MotionDrop!.Value = 0;
        Assert.DoesNotContain(boxes, box => box.IsEnabled);

        game.Choose("Models", $"{EnumEnemyId.Wyvern_02}");
        game.Choose("Actions", "飛行");
        game.Click("Act");
        // The animator is looked up at each poll, as choosing another model replaces the one
        // before.
        game.WaitUntil(() => scene.FindAll<Animator>()[0].Clip!.Name == "Takeoff");
        game.Wait(10);
    }

    [Fact]
    public void The_test_objects_break_once_spawn_fire_open_and_move()
    {
        using var game = new TestGame(TestObjectsScene.Name);
        game.Step();
        var (enemy, timeline) = (game.Find<BreakPolygonSample>(), game.Find<DebugPlayTimeline>());
        var scene = enemy.Owner.Scene!;
        var deaths = 0;
        // Subscribed before the first damage, so that no death goes uncounted.
        enemy.Deth.Subscribe(_ => deaths++);

        enemy.ItemDamage(1e6f);
        game.Wait(0.5f);
        // Strikes an enemy that is already breaking up; the count of deaths below must still be 1.
        enemy.ItemDamage(1);
        // No two triangles may share a vertex, so that each can fly off by itself: a mesh of 12
        // triangles needs 36 vertices.
        Assert.All(enemy.Renderers, part => Assert.Equal(part.Mesh!.TriangleCount * 3, part.Mesh.Vertices.Length));
        // Half a second after the blow the destruction stands near 0.5, so the whole takes about a
        // second, which the next wait completes.
        Assert.InRange(enemy.Renderers[0].Material.Destruction, 0.4f, 0.6f);
        game.Wait(0.6f);
        Assert.Equal((1, false), (deaths, enemy.IsAlive()));
        Assert.Equal([4, 8], scene.FindAll<AttackBase>().Select(shot => shot.Speed).Distinct().Order());

        game.Click("Spawn");
        game.Click("MoveBoss");
        game.Hold(Key.A, 0.8f);
        game.Wait(2);
        Assert.Single(scene.FindAll<BreakPolygonSample>());
        Assert.Single(scene.FindAll<EnemySample>());
        // Two seconds must bring the boss exactly to the last point of its path.
        Assert.Equal(timeline._BossMovePoints[^1].Position.Position, timeline._BossObject.Position);
    }

    [Fact]
    public void The_effect_check_plays_one_effect_at_a_time()
    {
        using var game = new TestGame(EffectCheckScene.Name);
        game.Click("Play");
        game.Click("Stop");
        var scene = game.Find<EffectCheck>().Owner.Scene!;
        // Play and Stop were clicked before any effect was chosen, and neither may leave one
        // behind.
        Assert.Empty(scene.FindAll<EffectCheckParticle>());

        foreach (var effect in EffectTemplates.All)
        {
            game.Choose("Effects", effect.Name);
            // Choosing is enough to start an effect. The one stopped in the round before stays in
            // the scene until now, so a single result shows that the choice replaced it.
            var shown = Assert.Single(scene.FindAll<EffectCheckParticle>());
            Assert.Equal((effect.Name, true), (shown.Owner.Name, shown.Particles.IsPlaying));
            game.Click("Stop");
            Assert.False(shown.Particles.IsPlaying);
        }
    }

    [Fact]
    public void The_samples_page_through_the_follows_and_find_the_post_of_today()
    {
        // Declared before the game, so it is disposed after it and the services outlive their
        // client.
        using var services = new TestServices();
        using var game = new TestGame(SamplesScene.Name, services.Connect);
        game.SignIn();
        var posted = new List<bool>();
        game.Complete(TwitterClient.SendTweet("sample", (success, _) => posted.Add(success)));
        // One true means that the callback came exactly once and with success. The post must exist
        // before the time line is asked for.
        Assert.Equal([true], posted);

        game.Click("TimeLine");
        game.Click("Friends");
        game.Wait(1);
        var logged = game.LogEntries.Select(entry => entry.Message).ToList();
        // Looks for a logged date by its second word, which must be the name of a month. A message
        // of one word passes null to GetMonth.
        Assert.Contains(logged, message => CommonMethods.GetMonth(message.Split(' ').ElementAtOrDefault(1)) > 0);
        var status = game.Find<TwitterFriendsList>()._Text.Text;
        // The text must have moved on from its opening prompt, or finding it in the log would say
        // nothing about an answer.
        Assert.NotEqual("Click Friends List...", status);
        Assert.Contains(status, logged);
        Assert.DoesNotContain(game.LogEntries, entry => entry.Type is LogType.Error or LogType.Exception);
    }

    [Fact]
    public void The_icon_capture_writes_into_the_data_folder()
    {
        using var game = new TestGame(IconCaptureScene.Name);
        game.Step(2);

        // Decoding the file shows that it holds a picture, not merely that something was written.
        Assert.NotNull(Texture.Decode(game.Game.Files.ReadBytes("Debug/test.png")));
    }
}
