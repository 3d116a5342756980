/*
 * Checks where the camera stands and what it draws, first while it follows the machine, then on
 * its trip to a boss and back, and last with a wall in the line of sight. Each test moves or adds
 * objects directly, lets the game run for a step or a set time, and then reads the camera point or
 * the rendered picture.
 */
namespace Vell.Tests;

public class CameraTests
{
    [Fact]
    public void The_camera_follows_the_machine_and_shows_six_cells_around_it_at_its_own_height()
    {
        // Enemies of the first floors notice the machine from up to six cells away.
        const float NoticeCells = 6;
        using var game = TestGame.OnFloor(1);
        var camera = game.Find<CameraController>();
        game.Wait(0.5f);

        // The machine is moved by hand and only one step follows, so the camera has to catch up
        // within that step.
        game.Machine.Transform.Position += new Vector3(3, 0, -2);
        game.Step();
        var machine = game.Machine.Transform.Position;
        // Dividing by the screen size turns pixels into shares: 0.5 is the middle and 0 and 1 are
        // the edges, whatever the resolution.
        Vector3 ShareOfScreen(Vector3 point) =>
            Camera.Main!.WorldToScreenPoint(point) / new Vector3(game.Input.ScreenSize.X, game.Input.ScreenSize.Y, 1);
        var (onScreen, behind, ahead) = (
            ShareOfScreen(machine),
            ShareOfScreen(machine - Vector3.UnitZ * NoticeCells),
            ShareOfScreen(machine + Vector3.UnitZ * NoticeCells)
        );
        // Lifting the machine must not lift the camera, whose height is compared with _Distance.Y
        // alone. The screen shares are taken before this, so the lift does not touch them.
        game.Machine.Transform.Position += Vector3.Up * 5;
        game.Step();

        Assert.Equal(0.5, Math.Round(onScreen.X, 2));
        Assert.InRange(behind.Y, 0, onScreen.Y);
        Assert.InRange(ahead.Y, onScreen.Y, 1);
        Assert.Equal(camera._Distance.Y, camera._CameraPoint.Position.Y, tolerance: 0.001);
        Assert.Equal(camera._FarClip, Camera.Main!.FarClip);
    }

    [Fact]
    public void The_boss_view_ends_five_cells_from_the_boss_and_comes_back_in_a_second()
    {
        using var game = TestGame.OnFloor(1);
        game.ClearTheWay();
        game.Wait(0.5f);
        var camera = game.Find<CameraController>();
        var (home, boss) = (camera._CameraPoint.Position, game.Add(new SceneObject("Boss")).Transform);
        boss.Position = game.Ahead(8);
        // The boss stands 8 cells ahead and the view stops 5 short of it, so 8 - 5 = 3 cells
        // ahead, raised by 2.
        var expected = game.Ahead(3) + Vector3.Up * 2;

        camera.MoveBossViewPosition(boss);
        game.Wait(9.6f);
        Assert.Equal(0, Vector3.Distance(expected, camera._CameraPoint.Position), tolerance: 0.01);
        Assert.False(game.Machine.Owner.IsActive);

        int returns = 0;
        // Counting the calls shows that the callback ran exactly once, not merely that it ran.
        camera.MovePlayerViewPosition(() => returns++);
        game.Wait(1.2f);
        Assert.Equal(1, returns);
        Assert.Equal(0, Vector3.Distance(home, camera._CameraPoint.Position), tolerance: 0.01);
    }

    [Fact]
    public void What_stands_between_the_camera_and_the_machine_shows_the_machine_through_it()
    {
        using var game = TestGame.OnFloor(1);
        game.ClearTheWay();
        game.Wait(0.5f);
        var body = game.Machine.Transform.Position + Vector3.Up * 0.4f;
        var wall = new MeshRenderer { Mesh = Mesh.Cube, SharedMaterial = Material.Unlit };
        wall.Material.SetColor("_Color", Color.Red);
        // The wall sits 30 percent of the way from the machine's body to the camera, so it covers
        // the body on screen.
        var between = Vector3.Lerp(body, Camera.Main!.Transform.Position, 0.3f);
        game.Add(new SceneObject("Wall").With(wall).At(between.X, between.Y, between.Z));
        game.Step();

        var picture = ScreenCapture.DrawInMemory();
        var pixel = Camera.Main.WorldToScreenPoint(body);
        // Two pixels, one above the other, are read because the wall and the machine have to show
        // in different rows. Pure red fails the bound on R below, so one pixel cannot satisfy both
        // assertions.
        Color[] rows = [picture.GetPixel((int)pixel.X, (int)pixel.Y), picture.GetPixel((int)pixel.X, (int)pixel.Y + 1)];

        Assert.Contains(Color.Red, rows);
        Assert.Contains(rows, color => color.B > 0.6f && color.G > 0.5f && color.R < 0.3f);
    }
}
