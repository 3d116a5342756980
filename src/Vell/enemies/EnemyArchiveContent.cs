using static Vell.Paints;

namespace Vell;

/// <summary>What the archive shows of each enemy: an icon, a model to turn by hand, and a moving one for its backdrop.</summary>
public static class EnemyArchiveContent
{
    public const string IconsPath = "Sprite/EnemyIcons";
    public const string LockIcon = "Lock";
    public const string StillModelFolder = "Model/EnemyRecord/";
    public const string MovingModelFolder = "Model/Record/";

    const int IconSize = 160;
    const float IconPitch = 30;

    static readonly Model Padlock = new(m =>
    {
        m.Box(Slate, (.6, .46, .2), bevel: .05);
        m.Arc(Steel, .19, .05, 200, (0, .28, 0)).Turn(x: -90);
        m.Cylinder(Soot, .06, .04, (0, .04, .1)).Forward();
        m.Box(Soot, (.05, .14, .04), (0, -.06, .1));
    });

    static readonly Lazy<SpriteAtlas> Icons = new(() =>
        Exhibits.Aggregate(
            new SpriteAtlas().Add(LockIcon, () => Icon(LockIcon, Padlock, yaw: 170, pitch: 5)),
            (atlas, exhibit) =>
                atlas.Add(exhibit.Id.ToString(), () => Icon(exhibit.Id.ToString(), exhibit.Model, yaw: 150, IconPitch))
        )
    );

    /// <summary>Every enemy that has a page in the archive.</summary>
    public static IEnumerable<(EnumEnemyId Id, Model Model)> Exhibits =>
        [
            .. Bestiary.Ids.Where(id => id != EnumEnemyId.Generator).Select(id => (id, Bestiary.Of(id).Model)),
            .. BossContent.Exhibits,
        ];

    internal static void Register(ResourceCatalog catalog)
    {
        catalog.Add(IconsPath, () => Icons.Value);
        foreach (var (id, model) in Exhibits)
        {
            catalog.AddTemplate(StillModelFolder + id, () => Exhibit(id, model, moves: false));
            catalog.AddTemplate(MovingModelFolder + id, () => Exhibit(id, model, moves: true));
        }
    }

    static Sprite Icon(string name, Model model, float yaw, float pitch) =>
        new(ModelPicture.Of(() => model.Create(), IconSize, yaw, pitch)) { Name = name };

    /// <summary>The model is centred on its owner, so that it turns about its own middle.</summary>
    static SceneObject Exhibit(EnumEnemyId id, Model model, bool moves)
    {
        var root = new SceneObject(id.ToString());
        if (moves)
            root.AddAnimatedModel(model);
        else
            root.AddModel(model);
        var instance = root.Joint(Model.RootName);
        instance.Transform.LocalPosition = -model.Mesh.Bounds.Center;
        instance.Add(WireMesh.WithBothCopies());
        return root;
    }
}
