namespace Vell;

/// <summary>A designer's tool: builds the piece chosen from a list, cell by cell, with every object standing idle.</summary>
public sealed class MapViewer : DisposeBase
{
    static readonly Vector3 CellOffset = new(0.5f, 0, 0.5f);

    readonly Dictionary<EnumObjectType, Template> LoadedResourceList = [];
    readonly SortedList<string, string> MapDataList = new(StringComparer.Ordinal);

    Sequence? NowCoroutine;

    public required UiDropdown MapDropdown { get; init; }
    public required SceneObject MapParent { get; init; }

    public required Transform Eye { get; init; }

    public bool IsBuilding => NowCoroutine is { IsDone: false };

    public void OnChangeValue(int index)
    {
        NowCoroutine?.Stop();
        foreach (var placed in MapParent.Children)
            placed.Destroy();
        if (index >= 0)
            MapGeneration(MapDataList.Values[index]);
    }

    public void MapGeneration(string mapData)
    {
        var grid = MapGenerator.ParseGrid(mapData);
        Frame(Eye, grid);
        NowCoroutine = StartSequence(LoadResource(grid).Concat(ArrangemenMap(grid)));
    }

    /// <summary>Backs a camera away until a whole grid is in view.</summary>
    public static void Frame(Transform eye, EnumObjectType[,] grid)
    {
        var middle = new Vector3(grid.Columns(), 0, -grid.Rows()) / 2;
        eye.Position = middle - eye.Forward * Math.Max(grid.Rows(), grid.Columns() * 0.6f) * 1.45f;
    }

    /// <summary>A template's looks without its behaviour, which would need a machine and a run.</summary>
    public static SceneObject IdleCopy(Template template)
    {
        var copy = new SceneObject(template.Name);
        copy.Transform.LocalRotation = template.Rotation;
        Matrix4x4.Invert(template.Sample.Transform.Matrix, out var toLocal);
        foreach (var source in template.Sample.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            if (source.Mesh is { } mesh)
                copy.AddChild(
                    new SceneObject(source.Owner.Name).Showing(
                        Mesh.Combine([new(mesh, source.Transform.Matrix * toLocal)]),
                        source.SharedMaterial
                    )
                );
        }
        return copy;
    }

    protected override void OnCreate()
    {
        MapFileLoad();
        Listen(MapDropdown.Changed, OnChangeValue);
    }

    void MapFileLoad()
    {
        foreach (var path in Resources.Content.List(MapFiles.Folder))
            MapDataList.Add(path[(MapFiles.Folder.Length + 1)..], Resources.Text(path)!);
        MapDropdown.Options = [.. MapDataList.Keys];
        MapDropdown.Value = -1;
    }

    Steps LoadResource(EnumObjectType[,] grid)
    {
        foreach (
            var kind in grid.Filled().Select(filled => filled.Kind).Distinct().Except(LoadedResourceList.Keys).ToList()
        )
        {
            var path = kind.IsFixedWall()
                ? MapTemplatePaths.InQuality(kind, EnumQualitySetting.High)
                : MapTemplatePaths.Plain(kind);
            if (Resources.Load<Template>(path) is { } template)
                LoadedResourceList[kind] = template;
            yield return Wait.Frame;
        }
    }

    Steps ArrangemenMap(EnumObjectType[,] grid)
    {
        foreach (var (cell, kind) in grid.Filled())
        {
            if (!LoadedResourceList.TryGetValue(kind, out var template))
                continue;
            IdleCopy(template).Spawn(cell.ToWorld(template.Position.Y) + CellOffset, template.Rotation, MapParent);
            yield return Wait.Frame;
        }
    }
}
