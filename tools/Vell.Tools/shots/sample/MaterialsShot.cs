/*
 * Lines up copies of the sample machine, each with another material, and adds a wire mesh, a beam,
 * a trail and a screen fed by a second camera, all in one picture. The driver is stepped only
 * while the comet moves, and the picture is taken right after.
 */
namespace Vell.Tools;

/// <summary>One model in each look that a material can give it, with a line, a trail and a camera's texture.</summary>
public sealed class MaterialsShot : Shot
{
    const float Spacing = 1.8f;

    public override bool HasText => false;

    public override void Take(Studio studio)
    {
        using var game = new GameDriver();
        game.Add(SampleScene.CameraOver(new Vector3(0, 0, 0.5f), distance: 8));
        Material[] looks =
        [
            new() { OutlineWidth = 0.002f },
            new() { Rate = 0 },
            new() { Alpha = 0.4f },
            new() { Destruction = 0.3f },
        ];
        // The solid machines stand at x -3.6, -1.8, 0 and 1.8, and the wire one below takes the
        // next place at 3.6.
        foreach (var (index, look) in looks.Index())
            game.Add(SampleModels.Machine.Create(look).At((index - 2) * Spacing, 0, 0));
        var wires = new Material { IsLit = false, Color = Paints.Cyan };
        game.Add(Showing(SampleModels.Machine.Mesh.AsLines(), wires).At(2 * Spacing, 0, 0));

        // The portrait camera draws into this texture and the screen's material reads it, so both
        // must hold the same object.
        var portrait = Texture.RenderTarget(256, 256);
        var camera = new Camera { Target = portrait, Backdrop = Backdrop.Clear };
        game.Add(new SceneObject("Portrait camera").With(camera).At(-2 * Spacing, 0.6f, -1.5f));
        var screen = new Material
        {
            IsLit = false,
            Blend = BlendMode.Transparent,
            Texture = portrait,
        };
        game.Add(Showing(Mesh.Ground, screen).At(0, 0, 2.5f)).Transform.LocalScale = new Vector3(2);

        var beam = new LineRenderer
        {
            Color = Paints.Violet,
            SharedMaterial = Material.SoftGlow,
            Width = 0.3f,
        };
        beam.SetPoints(new Vector3(-4, 0, -1.8f), new Vector3(-1, 0, -1.8f));
        game.Add(new SceneObject("Beam").With(beam));
        var comet = game.Add(new SceneObject("Comet").With(new TrailRenderer { Color = Paints.Amber, Width = 0.4f }));
        // The comet is moved a little and the game stepped each time, about twenty times, so the
        // trail follows a curve; one jump would give it only the end points.
        for (var x = 0f; x < 4; x += 0.2f)
        {
            comet.At(x, 0, MathF.Sin(2 * x) * 0.3f - 1.7f);
            game.Step();
        }
        studio.Save(game);
    }

    static SceneObject Showing(Mesh mesh, Material material) =>
        new SceneObject("Mesh").With(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
}
