/*
 * Draws small scenes and checks pixels, batches or shadows. The camera stands at (0, 1, -5) and
 * looks along z, so what lies at x = 0, y = 1 falls on pixel (32, 18), the middle of the 64 by 36
 * screen. Box adds a unit cube of one colour. Tests about the finished picture read a
 * ScreenCapture, while those about what is sent to be drawn use Paint.
 */
namespace Vell.Engine.Tests;

public sealed class DrawingTests : IDisposable
{
    readonly GameDriver _game = new();
    readonly Camera _camera = new() { Backdrop = new Backdrop(Color.Black, Color.Black) };

    public DrawingTests()
    {
        _game.Input.ScreenSize = new Int2(64, 36);
        _game.Add(new SceneObject("Camera").With(_camera).At(0, 1, -5));
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_capture_shows_the_nearest_thing_where_the_camera_places_it()
    {
        // Both boxes lie on one line of sight: 2/5 = 2.4/6 and 1.5/5 = 1.8/6. Red is added later
        // but is farther off, so green must win.
        Box(Color.Green, 2, 2.5f, 0);
        Box(Color.Red, 2.4f, 2.8f, 1);
        Texture? picture = null;

        // The callback runs at the end of a frame, so there is no picture until the step below.
        ScreenCapture.AtEndOfFrame(taken => picture = taken);
        _game.Step();

        var pixel = _camera.WorldToScreenPoint(new Vector3(2, 2.5f, 0));
        // Right of the middle and above it: screen y grows upward.
        Assert.True(pixel is { X: > 32, Y: > 18 });
        Assert.Equal(Color.Green, picture!.GetPixel((int)pixel.X, (int)pixel.Y));
        Assert.Equal(Color.Black, picture.GetPixel(0, 0));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_ray_through_a_points_pixel_meets_the_point(bool isOrthographic)
    {
        _camera.IsOrthographic = isOrthographic;
        _camera.Transform.EulerAngles = new Vector3(20, 15, 0);
        var point = new Vector3(2, -1, 3);

        var ray = _camera.ScreenPointToRay(_camera.WorldToScreenPoint(point).AsVector2());

        // The cross product vanishes when the point lies on the ray's line, so no depth along the
        // ray is needed.
        Assert.InRange(Vector3.Cross(point - ray.Origin, ray.Direction).Length(), 0, 1e-3);
    }

    [Fact]
    public void A_capture_makes_a_picture_it_shows_for_the_first_time_on_another_core_as_the_window_does()
    {
        var madeOn = new List<int>();
        // White multiplied by the texture's one green pixel gives green, so any other colour would
        // mean the texture was not ready.
        Box(Color.White, 0, 1, 0).Material.Texture = Texture.Lazy(
            1,
            1,
            () =>
            {
                madeOn.Add(Environment.CurrentManagedThreadId);
                return [0, 255, 0, 255];
            }
        );

        var first = ScreenCapture.DrawInMemory().GetPixel(32, 18);
        var again = ScreenCapture.DrawInMemory().GetPixel(32, 18);

        Assert.Equal([Color.Green, Color.Green], [first, again]);
        // Made once for both captures, and on a thread other than the test's.
        Assert.NotEqual(Environment.CurrentManagedThreadId, Assert.Single(madeOn));
    }

    [Fact]
    public void Only_what_is_enabled_in_view_and_on_a_shown_layer_is_drawn()
    {
        _camera.Backdrop = Backdrop.Clear;
        // Shows layer 0 alone, which hides the box moved to layer 3.
        _camera.CullingMask = 1;
        // In order: disabled, on a hidden layer, visible, behind the camera, and far off to the
        // side.
        MeshRenderer[] boxes =
        [
            Box(Color.Red, 0, 1, 0),
            Box(Color.Red, 0, 1, 1),
            Box(Color.Red, 0, 1, 2),
            Box(Color.Red, 0, 1, -9),
            Box(Color.Red, 30, 1, 0),
        ];
        boxes[0].Enabled = false;
        boxes[1].Owner.Layer = 3;

        Assert.Equal([false, false, true, false, false], boxes.Select(box => box.IsVisible));
        var oneFace = Assert.Single(Paint().Batches.ToArray()).Vertices.ToArray();
        // Six corners are the two triangles of the one face turned to the camera, at 2 - 0.5 =
        // 1.5; the other faces are left out.
        Assert.Equal(6, oneFace.Length);
        Assert.All(oneFace, corner => Assert.Equal(1.5f, corner.Position.Z));
    }

    [Fact]
    public void Faded_things_are_blended_from_back_to_front()
    {
        // Red is nearer but added first. Drawn back to front, blue gives 0.5 and red then halves
        // it to 0.25; in the order of adding, the two values would be swapped.
        Box(Color.Red, 0, 1, 0).Material.SetFloat("_Alpha", 0.5f);
        Box(Color.Blue, 0, 1, 2).Material.SetFloat("_Alpha", 0.5f);

        var middle = ScreenCapture.DrawInMemory().GetPixel(32, 18);

        Assert.Equal(0.5, middle.R, tolerance: 0.01);
        Assert.Equal(0.25, middle.B, tolerance: 0.01);
    }

    [Fact]
    public void What_hides_a_silhouetted_mesh_shows_its_shape_on_every_other_row()
    {
        Box(Color.Red, 0, 1, 0);
        Box(Color.Green, 0, 1, 2).Silhouette = Color.Blue;
        // In plain view, so its silhouette must not show on either row.
        Box(Color.Green, 2, 2.5f, 0).Silhouette = Color.Blue;

        var picture = ScreenCapture.DrawInMemory();

        var hidden = _camera.WorldToScreenPoint(new Vector3(0, 1, 2));
        Color[] rows =
        [
            picture.GetPixel((int)hidden.X, (int)hidden.Y),
            picture.GetPixel((int)hidden.X, (int)hidden.Y + 1),
        ];
        // Sorting by red puts blue first, since it does not matter which of the two rows carries
        // the silhouette.
        Assert.Equal([Color.Blue, Color.Red], rows.OrderBy(color => color.R));
        var seen = _camera.WorldToScreenPoint(new Vector3(2, 2.5f, 0));
        Assert.Equal(Color.Green, picture.GetPixel((int)seen.X, (int)seen.Y));
        Assert.Equal(Color.Green, picture.GetPixel((int)seen.X, (int)seen.Y + 1));
    }

    /// <summary>
    /// Low quality drops shadows even when the renderer asks for them, and a renderer set to Off
    /// casts none even at High.
    /// </summary>
    [Theory]
    [InlineData(GraphicsQuality.Low, ShadowMode.On, false)]
    [InlineData(GraphicsQuality.Middle, ShadowMode.On, true)]
    [InlineData(GraphicsQuality.High, ShadowMode.Off, false)]
    [InlineData(GraphicsQuality.High, ShadowMode.ShadowsOnly, true)]
    public void Shadows_follow_the_quality_and_the_renderer(GraphicsQuality quality, ShadowMode mode, bool casts)
    {
        RenderWorld.Current.Quality = quality;
        _game.Add(new SceneObject("Box").With(new MeshRenderer { Mesh = Mesh.Cube, Shadows = mode }).At(0, 1, 0));

        Assert.Equal(casts, !Paint().Shadows.Vertices.IsEmpty);
    }

    [Fact]
    public void A_shake_moves_the_picture_but_not_the_camera_and_dies_away_while_time_stands()
    {
        // With the world's time at zero, the shake can die away only by unscaled time.
        Time.Scale = 0;
        var rest = _camera.Transform.Position;

        CameraShake.Impulse(Vector3.Zero, Vector3.UnitY);
        // The offset exists in the painted view alone, so code that reads the camera's own
        // position is not disturbed.
        Assert.NotEqual(rest, Paint().View.Position);
        Assert.Equal(rest, _camera.View.Position);

        _game.Wait(seconds: 1);
        Assert.Equal(rest, Paint().View.Position);
    }

    MeshRenderer Box(Color color, float x, float y, float z)
    {
        var box = new MeshRenderer { Mesh = Mesh.Cube, SharedMaterial = Material.Unlit };
        // The colour is set through Material, not SharedMaterial, so that boxes of different
        // colours can stand in one scene.
        box.Material.SetColor("_Color", color);
        _game.Add(new SceneObject("Box").With(box).At(x, y, z));
        return box;
    }

    /// <summary>
    /// Uses the same 64 by 36 size as the driver's screen, and a new painter so that nothing is
    /// carried over from an earlier call.
    /// </summary>
    ViewDrawing Paint() => RenderWorld.Current.Paint(_camera, new Vector2(64, 36), new ViewPainter());
}
