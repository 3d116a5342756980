/*
 * Draws the same one-box scene under different planted slowdowns and compares the calls and
 * triangles that the window counts. Drawn builds a new game each time, while the window is shared,
 * so its count is read right after drawing.
 */
using Vell.Desktop;
using Vell.Tools;

namespace Vell.Tests;

/// <summary>The window's share of the slowdowns that the bench plants.</summary>
public class PlantedDrawingTests
{
    static readonly Int2 Size = new(320, 180);

    [Fact]
    public void Planting_batches_twice_draws_the_scene_twice_and_nothing_else_does()
    {
        using var display = new VirtualDisplay(Size);
        using var window = new GameWindow("planted", Size.X, Size.Y, waitsForMonitor: false) { Supersamples = false };

        var plain = Drawn(window, PlantedSlowdown.None);
        var twice = Drawn(window, PlantedSlowdown.BatchesTwice);
        // With nothing drawn the comparison below would hold as well, since twice zero is zero.
        Assert.True(plain.Triangles > 0);
        Assert.Equal((2 * plain.Calls, 2 * plain.Triangles), twice);
        Assert.Equal(plain, Drawn(window, PlantedSlowdown.SleepInStep));
    }

    static (int Calls, int Triangles) Drawn(GameWindow window, PlantedSlowdown planted)
    {
        using var game = new GameDriver(adjustHost: host => host with { Planted = planted });
        RenderWorld.Current.Quality = GraphicsQuality.Low;
        game.Add(new SceneObject("Camera").With(new Camera()).At(0, 1, -5));
        // Shadows are off, so that no shadow pass adds to the counts.
        game.Add(new SceneObject("Box").With(new MeshRenderer { Mesh = Mesh.Cube, Shadows = ShadowMode.Off }));
        game.Step();
        window.Draw(game.Game);
        window.DrawBare(game.Game);
        return window.Drawn;
    }
}
