/*
 * Supplies the floor, drawn from one shared model, and a camera that is placed at one point and
 * turned towards another.
 */
namespace Vell;

/// <summary>The bare floor and the fixed camera of the developer scenes.</summary>
static class DebugStage
{
    const int Cells = 24;

    /// <summary>
    /// The slab is 0.1 thick and sunk by half of that, so its top lies at height 0. Its 24 cells
    /// need 25 lines each way, from -12 to 12, hence Cells + 1.
    /// </summary>
    static readonly Model Ground = new(m =>
    {
        var line = Paints.Cyan.Shade(.35).Lit(.4);
        m.Box(0x16233a, (Cells, .1, Cells), (0, -.05, 0));
        m.Box(line, (.02, .004, Cells), (-Cells / 2.0, 0, 0)).Repeat(Cells + 1, (1, 0, 0));
        m.Box(line, (Cells, .004, .02), (0, 0, -Cells / 2.0)).Repeat(Cells + 1, (0, 0, 1));
    });

    public static SceneObject Floor() =>
        new SceneObject("Floor").With(
            new MeshRenderer
            {
                Mesh = Ground.Mesh,
                SharedMaterial = Material.Lit,
                Shadows = ShadowMode.Off,
            }
        );

    public static SceneObject Eye(Vector3 from, Vector3 at)
    {
        var eye = new SceneObject("Camera").With(new Camera { FieldOfView = 42 });
        eye.Transform.Position = from;
        eye.Transform.LookAlong(at - from);
        return eye;
    }
}
