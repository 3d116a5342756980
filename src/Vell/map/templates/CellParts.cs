/*
 * Cell starts an object named after its kind, and the extension methods each add a part or set the
 * rotation and hand the object back, so that a template reads as one chain, as in FloorTemplates.
 * Solid and Sensing differ only in the trigger flag and the default sizes: the first blocks, the
 * second only reports what enters.
 */
namespace Vell;

/// <summary>The pieces from which the templates of map cells are put together. Every root stands at y 0.</summary>
static class CellParts
{
    /// <summary>Taller than the walls look, so that nothing that flies low slips over them.</summary>
    public const float WallHeight = 1.5f;
    public const float FloorThickness = 0.5f;

    public static SceneObject Cell(
        EnumObjectType kind,
        string tag = SceneObject.Untagged,
        int layer = Layers.Default
    ) => new(kind.ToString()) { Tag = tag, Layer = layer };

    extension(SceneObject cell)
    {
        public SceneObject Showing(Mesh mesh, Material? material = null) =>
            cell.With(new MeshRenderer { Mesh = mesh, SharedMaterial = material ?? Material.Lit });

        public SceneObject Moving(Model model, bool unscaledTime = false)
        {
            cell.AddMovingModel(model, unscaledTime: unscaledTime);
            return cell;
        }

        public SceneObject Lighting(Color color, float radius = 1.2f, float intensity = 0.3f) =>
            cell.With(
                new GroundLight
                {
                    Color = color,
                    Radius = radius,
                    Intensity = intensity,
                }
            );

        public SceneObject Facing(float yaw)
        {
            // Sets the rotation rather than adding to it, so a second call replaces the first.
            cell.Transform.LocalRotation = Quaternion.Euler(0, yaw, 0);
            return cell;
        }

        public SceneObject Solid(float width = 1, float height = WallHeight) =>
            cell.With(Box(width, height, isTrigger: false));

        public SceneObject Sensing(float width, float height = 1) => cell.With(Box(width, height, isTrigger: true));
    }

    /// <summary>
    /// Width serves for both x and z, so the footprint is square. The centre lies at half the
    /// height to rest the box on y 0: a height of 1.5 puts it at 0.75, and the box spans 0 to 1.5.
    /// </summary>
    static BoxCollider Box(float width, float height, bool isTrigger) =>
        new()
        {
            Size = new Vector3(width, height, width),
            Center = Vector3.Up * height / 2,
            IsTrigger = isTrigger,
        };
}
