/*
 * Shows the enemies as pages of icons, and opens a window with a turnable model for those
 * destroyed at least once. OnCreate builds the pages and gives the pager MoveCoroutine, which
 * slides from one to the next. Pressing a known cell calls Open, which fills the window and starts
 * LoadEnemyModel; the window appears once the load is over. The loader and the drag handler share
 * _EnemyObject, the one model on view, which a separate camera draws into the window's texture.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>The encyclopaedia of enemies. Those that the player has destroyed can be opened and turned by hand.</summary>
public sealed class EnemyArchive : DisposeBase
{
    const int PerPage = 18;
    const float CellSize = 150;
    const float CellGap = 30;
    const int BorderWidth = 2;
    static readonly Insets PageMargins = new(Left: 50, Top: 60);

    /// <summary>
    /// In the pager's order, so that its page number is an index into this list.
    /// </summary>
    readonly List<UiRect> _PageList = [];
    readonly EnemyDataBaseIconDistance _EnemyDistanceData = new();
    readonly Subject<EnumEnemyId> _ChangeEnemy = new();

    /// <summary>
    /// The latest load, kept so that Open can tell whether it is still running.
    /// </summary>
    Sequence? _Loading;

    public required UiRect _ArchiveList { get; init; }
    public required Pager _Pager { get; init; }
    public required EnemyArchiveInfo _InfoWindow { get; init; }
    public required SceneObject _EnemyIcon { get; init; }
    public required SceneObject _LoaddingWindow { get; init; }
    public required Camera _EnemyCamera { get; init; }
    public required SpriteAtlas? _IconSprites { get; init; }

    /// <summary>Canvas units a frame.</summary>
    public float _MoveSpeed { get; init; } = 50;

    /// <summary>Degrees for each unit dragged.</summary>
    public float _RotateSpeed { get; init; } = 1;
    /// <summary>
    /// Read at each load, with the enemy's id appended directly, so the value must bring its own
    /// separator.
    /// </summary>
    public string ModelFolder { get; set; } = EnemyArchiveContent.StillModelFolder;
    /// <summary>
    /// Null before the first load, while one runs, and after one that found no asset.
    /// </summary>
    public SceneObject? _EnemyObject { get; private set; }
    public Observable<EnumEnemyId> ChangeEnemy => _ChangeEnemy;

    public static SceneObject[] Build()
    {
        const int ViewPixels = 768;
        var camera = Stage.Lens(new Vector3(7, 4.4f, 7), Vector3.Zero, fieldOfView: 30, Backdrop.Clear);
        (camera.IsOrthographic, camera.OrthographicSize) = (true, 1);
        // Must be set before the info window is built, which takes this texture to show the model.
        camera.Target = Texture.RenderTarget(ViewPixels, ViewPixels);
        var cover = LoadScene.Cover("ModelCover", "Txt_Loading");
        var screen = Screen(
            MenuBackdrop(),
            Group("Pages").Clipped().Sized(1150, 574).At(Anchor.Center, y: 16).As(out var list),
            ArchiveHeader.Build("Btn_Archive_Enemies"),
            Pager.Build().As(out var pager),
            EnemyArchiveInfo.Build(camera.Target, out var view).As(out var info),
            cover.Rect
        );
        screen.Add(
            new EnemyArchive
            {
                _ArchiveList = list,
                _Pager = pager,
                _InfoWindow = info,
                _EnemyIcon = view,
                _LoaddingWindow = cover,
                _EnemyCamera = camera,
                _IconSprites = Resources.Load<SpriteAtlas>(EnemyArchiveContent.IconsPath),
                _RotateSpeed = 0.6f,
            }
        );
        return [camera.Owner, screen];
    }

    protected override void OnCreate()
    {
        CreateEnemyArchive();
        Listen(_EnemyIcon.Pointer.Drag, drag => TurnModel(drag.Delta * _RotateSpeed));

        // Taking the press keeps it from the window, which would close before the drag began.
        _EnemyIcon.Pointer.Down.Subscribe().AddTo(DisposeItems);
    }

    void CreateEnemyArchive()
    {
        var rows = EnemyMaster
            .GetInstance()
            .Sort(EnemyMaster.EnumSortMode.Abc)
            .FindAll(row => row.ID != EnumEnemyId.Generator);
        // The last page takes the remainder: 40 enemies would give pages of 18, 18 and 4.
        foreach (var onPage in rows.Chunk(PerPage))
        {
            var page = Grid((CellSize, CellSize), onPage.Select(Cell))
                .Named($"page{_PageList.Count + 1}")
                .Gap(CellGap)
                .Padded(PageMargins)
                .Sized(_ArchiveList.Width, _ArchiveList.Height)
                .At(Anchor.Center, x: _PageList.Count == 0 ? 0 : 2 * _ArchiveList.Width);
            // The count is still that of the pages before this one, so only the first starts
            // active and centred. The others wait outside the clipped list until a slide places
            // them.
            page.Owner.SetActive(_PageList.Count == 0);
            _ArchiveList.Append(page);
            _PageList.Add(page.Rect);
        }
        _Pager.Drive(rows.Count, PerPage, MoveCoroutine);
    }

    UiImage Cell(EnemyInfo enemy)
    {
        // An enemy never destroyed gets the lock, drawn smaller, and no press listener, so it
        // cannot be opened.
        var isKnown = SystemData.GetInstance().GetDestroy(enemy.ID) != 0;
        var icon = Picture(_IconSprites?.GetSprite(isKnown ? enemy.ID.ToString() : EnemyArchiveContent.LockIcon));
        var cell = Surface(enemy.ID.ToString());
        cell.Skin = Skins.Well;
        cell.Append(icon.Named("Icon").Fill(BorderWidth));
        if (isKnown)
            Listen(cell.Pointer.Down, _ => Open(enemy));
        else
            icon.Rect.Scale = new Vector2(0.45f);
        return cell;
    }

    Steps MoveCoroutine(int before, bool left)
    {
        // The pager's value must already name the new page when this starts; the old one comes in
        // as an argument.
        var (leaving, coming) = (_PageList[before], _PageList[_Pager.Page.Value]);
        var (width, direction) = (_ArchiveList.Width, left ? 1 : -1);
        coming.Owner.SetActive(true);
        // At a width of 1150 and 50 a frame this takes 23 frames, the last at 1100, and the lines
        // after it set the exact end. Going left, both pages move to the right, the new one from
        // -1150 to 0.
        for (var moved = 0f; moved < width; moved += _MoveSpeed)
        {
            leaving.AnchoredPosition = new Vector2(direction * moved, 0);
            coming.AnchoredPosition = new Vector2(direction * (moved - width), 0);
            yield return Wait.Frame;
        }
        (leaving.AnchoredPosition, coming.AnchoredPosition) = (new Vector2(direction * width, 0), Vector2.Zero);
        leaving.Owner.SetActive(false);
    }

    void Open(EnemyInfo enemy)
    {
        // A press during a load is dropped, so two loads never compete for the one model.
        if (_Loading is { IsDone: false })
            return;
        _InfoWindow.Show(enemy, SystemData.GetInstance().GetDestroy(enemy.ID));
        _Loading = StartSequence(LoadEnemyModel(enemy.ID));
    }

    Steps LoadEnemyModel(EnumEnemyId id)
    {
        _LoaddingWindow.SetActive(true);
        // The old model goes before the wait, and the field is cleared with it, so that a drag
        // meanwhile finds null and not a destroyed object.
        _EnemyObject?.Destroy();
        _EnemyObject = null;
        var load = Resources.LoadAsync<Template>(ModelFolder + id);
        yield return load.Done;

        // Without an asset the model stays null, the loop below has nothing to do, and the window
        // still opens with its text.
        _EnemyObject = load.Asset?.Instantiate(Vector3.Zero, Quaternion.Identity);
        foreach (var part in _EnemyObject?.GetAllInChildren<WireMesh>() ?? [])
        {
            part.FadeInWire(0);
            part.ChangeWire(true);
        }
        _LoaddingWindow.SetActive(false);
        _InfoWindow.Owner.SetActive(true);
        // The camera is orthographic, so its size, not its distance, decides how large the model
        // looks.
        if (_EnemyDistanceData.Find(id) is { } framing)
            _EnemyCamera.OrthographicSize = framing.Distance;
    }

    /// <summary>
    /// Multiplying from the left turns about the world's axes, so a drag acts the same way however
    /// the model already lies. At 0.6 degrees a unit, dragging 100 units turns it by 60. Without a
    /// model the right side is not evaluated.
    /// </summary>
    void TurnModel(Vector2 degrees) =>
        _EnemyObject?.Transform.Rotation =
            Quaternion.Euler(-degrees.Y, -degrees.X, 0) * _EnemyObject.Transform.Rotation;
}
