namespace Vell;

// The one way in which every kind of map is built and deleted.
public sealed partial class MapGenerator
{
    bool _IsHeapTidyDue;

    MapTemplateCache? _Templates;
    TowerMap? _MapUnderWay;

    public enum EnumGenerateSequence
    {
        None,
        Start,
        MapFileLoad,
        MapDataConnect,
        GeneratorSpawn,
        OtherObjectSpawn,
        ResourceLoad,
        Arrangement,
        MeshsCombine,
        ChangeFloorTexture,
        End,
    }

    /// <summary>The step of the build under way; <c>Start</c> between builds.</summary>
    public EnumGenerateSequence Sequence => IsBuilding ? _MapUnderWay!.Sequence : EnumGenerateSequence.Start;

    public bool IsBuilding => _MapUnderWay is { IsBuilding: true };

    MapTemplateCache Templates => _Templates ??= new MapTemplateCache();

    /// <summary>Builds a map unless it stands or is being built, and waits until it is done, failed or deleted.</summary>
    Steps Generate(string name, MapKind kind, int level, Func<FloorManager> newManager, Func<FloorPlan> plan)
    {
        if (Find(name) is not { } map)
        {
            map = _MapObjectTable[name] = new TowerMap(name, kind, level, newManager());
            map.Root.Spawn(Owner);

            // The build runs here and not on its caller, which may stop waiting.
            map.Build = StartSequence(Guarded(BuildSteps(map, plan)));
        }
        yield return Wait.For(map.Build!);
    }

    Steps BuildSteps(TowerMap map, Func<FloorPlan> plan)
    {
        yield return Wait.Until(() => !IsBuilding);
        _MapUnderWay = map;

        (EnumGenerateSequence Step, Func<Steps> Run)[] pipeline =
        [
            (EnumGenerateSequence.MapFileLoad, () => Plan(map, plan)),
            (EnumGenerateSequence.ResourceLoad, () => Templates.Load(map)),
            (EnumGenerateSequence.Arrangement, () => Arrange(map)),
            (EnumGenerateSequence.MeshsCombine, () => MapCombiner.Combine(map)),
            (EnumGenerateSequence.ChangeFloorTexture, () => Decorate(map)),
        ];
        foreach (var (step, run) in pipeline)
        {
            map.Sequence = step;
            foreach (var wait in run())
                yield return wait;
        }
        map.Sequence = EnumGenerateSequence.End;
    }

    static Steps Plan(TowerMap map, Func<FloorPlan> plan)
    {
        map.Plan = plan();
        yield return Wait.Frame;
    }

    Steps Arrange(TowerMap map)
    {
        var cells = new MapArrangement(map, Templates, _ItemFactory).Run();
        return map.Kind == MapKind.Tutorial ? cells.Concat(GenerateTutorialBossCoroutine(map)) : cells;
    }

    Steps Decorate(TowerMap map)
    {
        map.Manager.WireMeshMaterial = _WireMeshMaterial;
        map.Manager.TransparentMaterial = _TransparentMaterial;
        return MapBackdrop.Raise(map.Root, map.Plan.Grid, map.Level, Tables.ColorsOf(map.Level));
    }

    /// <summary>Ends a failed build in the error window. No exception leaves map generation.</summary>
    Steps Guarded(Steps steps)
    {
        using var step = steps.GetEnumerator();
        while (Advance())
            yield return step.Current;

        bool Advance()
        {
            try
            {
                return step.MoveNext();
            }
            catch (Exception fault)
            {
                if (fault is not (MapGenerateException or InvalidDataException))
                    Log.Exception(fault);
                ShowError(fault.Message);
                return false;
            }
        }
    }

    bool Delete(string name)
    {
        if (!_MapObjectTable.Remove(name, out var map))
            return false;
        map.Build?.Stop();
        map.Root.Destroy();
        if (!_IsHeapTidyDue)
        {
            // Maps deleted together are tidied away in one pause, not one each.
            _IsHeapTidyDue = true;
            StartSequence(GiveBackOnceGone());
        }
        return true;
    }

    /// <summary>A floor's meshes are large objects that would otherwise wait long for a full collection.</summary>
    Steps GiveBackOnceGone()
    {
        yield return Wait.EndOfFrame;
        _IsHeapTidyDue = false;
        Heap.GiveBack();
    }
}
