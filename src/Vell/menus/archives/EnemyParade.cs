/*
 * Runs an endless sequence that loads a random enemy model, places it before the back camera and
 * fades it in and out. Cycle drives the rest: LoadEnemy leaves its result in _DispPrefab, because
 * a sequence has no return value, and Cycle turns that template into _DispObject. FadeModel then
 * hides, places and fades the parts, and the next round destroys the model. The sequence ends for
 * good once no id yields a model.
 */
namespace Vell;

/// <summary>Shows one random enemy after another behind the archive's menu: drawn in wire, filled in, and gone again.</summary>
public sealed class EnemyParade : Component
{
    const int LastOrdinaryEnemy = 148;
    const int AwaitedParts = 8;
    const float FadeSeconds = 2;
    const float StaySeconds = 1;
    const float EdgeDistance = 200;
    /// <summary>
    /// New models are created here and stay until Place moves them, by which time FadeModel has
    /// switched the parts to their faded copies.
    /// </summary>
    static readonly Vector3 OutOfSight = new(1, -1, -10);
    static readonly Quaternion Pose = Quaternion.Euler(30, 210, 0);

    Template? _DispPrefab;

    public required Camera _BackCamera { get; init; }
    public required UiRect _CanvasRect { get; init; }
    public required RangeStructure _EnemyModelRange { get; init; }
    public string ModelFolder { get; set; } = EnemyArchiveContent.MovingModelFolder;
    public SceneObject? _DispObject { get; private set; }

    protected override void OnStart() => StartSequence(Cycle());

    static void RandomAnimation(SceneObject model)
    {
        // A model without the manager or without clips is left as it is, which also keeps the
        // random index off an empty list.
        if (model.Get<AnimationManager>() is { GetClip.Count: > 0 } animation)
            animation.Play(animation.GetClip[Rng.Range(0, animation.GetClip.Count)]);
    }

    Steps Cycle()
    {
        while (true)
        {
            yield return Wait.For(LoadEnemy());
            _DispObject?.Destroy();
            _DispObject = _DispPrefab?.Instantiate(OutOfSight, Quaternion.Identity);
            if (_DispObject is null)
                yield break;
            yield return Wait.Frame;
            RandomAnimation(_DispObject);
            yield return Wait.For(FadeModel(_DispObject));
        }
    }

    /// <summary>Draws ids, each at most once, until one has a model.</summary>
    Steps LoadEnemy()
    {
        _DispPrefab = null;
        var ids = Enumerable.Range(1, LastOrdinaryEnemy).Select(id => (EnumEnemyId)id).ToList();
        while (_DispPrefab is null && ids.Count > 0)
        {
            var id = Lottery.DetermineFromList(ids);
            // Removing the drawn id bounds the search: after at most 148 loads the list is empty
            // and the template stays null.
            ids.Remove(id);
            var load = Resources.LoadAsync<Template>(ModelFolder + id);
            yield return load.Done;
            if ((_DispPrefab = load.Asset) is null)
                Log.Info($"{id}");
        }
    }

    Steps FadeModel(SceneObject model)
    {
        var parts = model.GetAllInChildren<WireMesh>().ToList();
        parts.ForEach(part => part.ShowOnlyFadedCopies());
        Place(model.Transform);
        yield return Fade(parts, part => part.FadeInWireFrame(FadeSeconds));
        yield return Fade(parts, part => part.FadeInPolygonObject(FadeSeconds));
        yield return Wait.Seconds(StaySeconds);
        yield return Fade(parts, part => part.FadeOutPolygonObject(FadeSeconds));
        yield return Fade(parts, part => part.FadeOutWireFrame(FadeSeconds));
    }

    Wait Fade(List<WireMesh> parts, Func<WireMesh, Steps> fade)
    {
        // ConvertAll starts the fade of every part at once; Take merely limits how many are
        // watched. With 20 parts, 20 fades run and the first 8 decide when the wait ends. With no
        // parts it ends immediately.
        var awaited = parts.ConvertAll(part => StartSequence(fade(part))).Take(AwaitedParts).ToList();
        return Wait.Until(() => awaited.TrueForAll(static running => running.IsDone));
    }

    void Place(Transform model)
    {
        // On a canvas of 1920 by 1080 the point falls within 200 to 1720 across and 200 to 880 up.
        // Both sides must exceed 400, or the bounds change places.
        var farthest = _CanvasRect.Size - new Vector2(EdgeDistance);
        var point = new Vector2(Rng.Range(EdgeDistance, farthest.X), Rng.Range(EdgeDistance, farthest.Y));
        // The point is in canvas units, so it is scaled to screen pixels before the camera turns
        // it into a ray.
        var ray = _BackCamera.ScreenPointToRay(point * Game.Current.Ui.Scale);
        model.Position = ray.Origin + ray.Direction * Rng.Range(_EnemyModelRange.Min, _EnemyModelRange.Max);
        model.Rotation = Pose;
    }
}
