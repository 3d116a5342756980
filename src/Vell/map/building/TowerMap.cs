namespace Vell;

/// <summary>One map of a run, built or being built: its objects, its plan and what the build found in it.</summary>
public sealed class TowerMap
{
    public TowerMap(string name, MapKind kind, int level, FloorManager manager)
    {
        (Kind, Level, Manager) = (kind, level, manager);
        Root = new SceneObject(name, Floor, Wall, FloorCollider, WallCollider).With(manager).Hidden();
    }

    public MapKind Kind { get; }

    /// <summary>The floor whose enemies and rewards the map gets.</summary>
    public int Level { get; }
    public FloorManager Manager { get; }
    public SceneObject Root { get; }
    public string Name => Root.Name;

    // The groups whose meshes are combined. Everything else stands directly under the root.
    public SceneObject Floor { get; } = new("Floor");
    public SceneObject Wall { get; } = new("Wall");
    public SceneObject FloorCollider { get; } = new("FloorCollider");
    public SceneObject WallCollider { get; } = new("WallCollider");

    /// <summary>Empty until the pieces have been read.</summary>
    public FloorPlan Plan { get; set; } = new(new EnumObjectType[0, 0]);

    /// <summary>One position; two in a trap room.</summary>
    public List<Vector3> StartPositions { get; } = [];
    public Vector3 BossPosition { get; set; }
    public List<Collider> WaterColliders { get; } = [];
    public List<Collider> WallColliders { get; } = [];
    public List<MapTriggerBase> Triggers { get; } = [];

    public MapGenerator.EnumGenerateSequence Sequence { get; set; } = MapGenerator.EnumGenerateSequence.Start;

    /// <summary>The build, from the moment it is asked for.</summary>
    public Sequence? Build { get; set; }

    public bool IsBuilding => Build is { IsDone: false };
    public bool IsReady => Sequence == MapGenerator.EnumGenerateSequence.End;
}
