using System.Runtime.CompilerServices;

namespace Vell.Tests;

/// <summary>
/// What is gone from the scene must be gone from memory too. One stray reference to anything of a left floor holds
/// the whole floor, since every object knows its parent and every parent its children.
/// </summary>
public sealed class LeftFloorTests
{
    [Fact]
    public void A_floor_fought_on_is_let_go_once_left()
    {
        using var game = TestGame.OnFloor(1);
        var fought = FightOn(game);

        game.NextFloor();
        game.NextFloor();
        game.RunWorld(1);

        Assert.False(IsKept(fought), "The first floor outlived the next two");
    }

    [Fact]
    public void A_boss_floor_left_while_its_music_plays_is_let_go()
    {
        using var game = new TestGame();
        var bossFloor = LeaveDuringTheCelebration(game);

        game.NextFloor();
        game.RunWorld(1);

        Assert.False(IsKept(bossFloor), "The boss floor outlived the next one");
    }

    [Fact]
    public void A_scene_whose_buttons_were_pressed_is_let_go()
    {
        using var game = new TestGame(MenuScenes.Title);
        var title = PressOnTheTitle(game);

        game.Wait(1);

        Assert.False(IsKept(title), "The title outlived its scene");
    }

    // Each scene is taken hold of in a method of its own, so that no local of the test keeps it.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference FightOn(TestGame game)
    {
        game.ClearTheWay();
        game.Spawn(EnumEnemyId.Slime_01, cellsAhead: 3);
        // One shot, so that the last aim taken is at the enemy.
        game.Hold(Key.J, seconds: 2 / 60f);
        return new WeakReference(game.Floor.Owner);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference LeaveDuringTheCelebration(TestGame game)
    {
        var duel = new Duel(game, 10);
        game.PlaceMachine(game.Floor.Goal!.Transform.Position);
        duel.Wound(1);
        var bossFloor = new WeakReference(game.Floor.Owner);
        game.WaitUntil(() => game.Flags.DispRestWindow, seconds: 60);
        game.Flags.DispRestWindow = false;
        game.WaitForFloor();
        return bossFloor;
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference PressOnTheTitle(TestGame game)
    {
        game.WaitForTitle();
        var title = new WeakReference(game.Game.Scenes.Active);
        game.EnterHub();
        return title;
    }

    static bool IsKept(WeakReference left)
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return left.IsAlive;
    }
}
