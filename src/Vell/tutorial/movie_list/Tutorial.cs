/*
 * Downloads the guide list when the screen starts, builds the carousel from it and turns it by
 * buttons or swipes. SelectedIndex names the middle item, and the others are found by their offset
 * from it, wrapping round the list. Each turn is a sequence that slides the items and only then
 * changes SelectedIndex; IsMove blocks further turns and taps meanwhile. Until a list has loaded,
 * IsReady stays false and the carousel ignores input, while the buttons for the hub and the tower
 * work regardless.
 */
namespace Vell;

/// <summary>The screen that shows the guides as a carousel, and leads back into the tutorial tower.</summary>
public sealed class Tutorial : DisposeBase
{
    const string MovieListUrl = "/wp-content/uploads/Media/TutrialMovieList.txt";
    const char ByteOrderMark = '\uFEFF';
    const float MoveSeconds = 0.2f;

    /// <summary>In pixels of the screen: a shorter swipe turns nothing, yet is no tap either.</summary>
    const float ShortestSwipe = 1.5f;
    const float ParkedPosition = 1000;
    /// <summary>
    /// The farthest offset an item takes. It must equal the last index of Places, where the scale
    /// is 0, so that items enter and leave unseen; at rest offsets -2 to 2 show.
    /// </summary>
    const int Reach = 3;

    /// <summary>Where an item stands and how large it is, by its distance from the middle one.</summary>
    static readonly (float X, float Scale)[] Places = [(0, 1), (255, 0.75f), (450, 0.5f), (600, 0)];

    readonly List<VideoItem> VideoList = [];
    TutorialMovieInfo MovieData = new();
    Vector2 DragStartPoint;
    bool IsDragging;

    public required Template VideoItemPrefab { get; init; }
    public required UiRect VideoItemParent { get; init; }
    public required UiImage SwipeObject { get; init; }
    public required UiRect ClickRange { get; init; }
    public required UiText VideoTitle { get; init; }
    public required UiText VideoInfo { get; init; }
    public required FixedButton HomeButton { get; init; }
    public required FixedButton NextButton { get; init; }
    public required FixedButton PrevButton { get; init; }
    public required FixedButton TutorialButton { get; init; }

    public bool IsMove { get; private set; }
    public int SelectedIndex { get; private set; }
    public IReadOnlyList<VideoItem> Items => VideoList;

    /// <summary>
    /// Seven items are the least that give offsets -3 to 3 an item each; with fewer, one item would
    /// have to stand in two places.
    /// </summary>
    bool IsReady => !IsMove && VideoList.Count > 2 * Reach;

    /// <summary>Reads the copy of the list that ships with the game.</summary>
    public static TutorialMovieInfo LoadMoveFile() =>
        XmlText.Read<TutorialMovieInfo>(Resources.Text(TutorialMovieInfo.ResourcePath)!);

    protected override void OnCreate()
    {
        this.Link(HomeButton, MenuScenes.Hub);
        Listen(NextButton.ClickEvent, () => Turn(+1));
        Listen(PrevButton.ClickEvent, () => Turn(-1));
        Listen(TutorialButton.ClickEvent, StartTower);
        // Without a threshold the slightest movement begins a drag, which sets IsDragging and so
        // keeps it from passing as a tap.
        SwipeObject.Pointer.DragThreshold = 0;
        Listen(
            SwipeObject.Pointer.BeginDrag.Where(_ => !IsMove),
            drag => (DragStartPoint, IsDragging) = (drag.PressPosition, true)
        );
        Listen(SwipeObject.Pointer.EndDrag, EndSwipe);
        Listen(
            SwipeObject.Pointer.Click.Where(tap => IsReady && !IsDragging && ClickRange.Bounds.Contains(tap.Position)),
            OpenSelected
        );
    }

    protected override void OnStart() => StartSequence(LoadList());

    void StartTower()
    {
        // The scene changes only if the tower data accepts the new run.
        if (CaptureTowerData.GetInstance().Begin(TutorialRun.Create()))
            this.GoTo(MainScene.Name);
    }

    void OpenSelected() => Game.Current.OpenAddress(VideoList[SelectedIndex].YoutubeUrl);

    Steps LoadList()
    {
        // The request is awaited outside the try because C# allows no yield return in a try block
        // that has a catch.
        var call = Game.Current.Http.Get(ServiceHosts.Web + MovieListUrl);
        yield return call.Done;
        if (!call.Reply.IsSuccess)
        {
            Log.Info(call.Reply.Describe());
            yield break;
        }
        try
        {
            // A byte order mark left at the start of the text would keep the XML from being
            // parsed.
            MovieData = XmlText.Read<TutorialMovieInfo>(call.Reply.Text.TrimStart(ByteOrderMark));
            BuildCarousel();
        }
        catch (InvalidOperationException failure)
        {
            Log.Info(failure.Message);
            Log.Info("Data Error!!:" + call.Reply.Text);
        }
    }

    void BuildCarousel()
    {
        // Needed for the loop below, which would never end on an empty list.
        if (MovieData.Datas.Count == 0)
            return;
        // Adds the whole list again until there are enough items: 3 guides become 9 items, 6
        // become 12, and 7 stay 7.
        while (!IsReady)
            MovieData.Datas.ForEach(AddItem);
        // Sets offsets -2 to 2 in place without motion; the rest stay parked at zero scale until a
        // turn brings them in.
        for (var offset = 1 - Reach; offset < Reach; offset++)
            Place(offset, offset, 0);
        ShowSelected();
    }

    void AddItem(TutorialMovieData movie)
    {
        var item = VideoItemPrefab.Instantiate(VideoItemParent.Owner).Require<VideoItem>();
        // Setting the id is what makes the item fetch its thumbnail; an empty one fetches nothing.
        item.Owner.Name = item.Id.Value = movie.Id ?? "";
        (item.Title, item.Info) = (movie.Title ?? "", movie.Info ?? "");
        item.Rect.AnchoredPosition = new(ParkedPosition, 0);
        item.Rect.Scale = Vector2.Zero;
        VideoList.Add(item);
    }

    void ShowSelected() =>
        (VideoTitle.Text, VideoInfo.Text) = (VideoList[SelectedIndex].Title, VideoList[SelectedIndex].Info);

    void EndSwipe(PointerEvent drag)
    {
        var distance = (drag.Position.X - DragStartPoint.X) * Game.Current.Ui.Scale;
        // The sign is reversed because the items follow the finger: a swipe to the left, say -40,
        // turns by +1 and brings in the item on the right.
        if (IsDragging && MathF.Abs(distance) >= ShortestSwipe)
            Turn(-MathF.Sign(distance));
        IsDragging = false;
    }

    void Turn(int step)
    {
        // A turn asked for during another is dropped, not queued.
        if (IsReady)
            StartSequence(MoveVideoList(step));
    }

    /// <summary>
    /// Slides each item from its offset to offset - step over 0.2 seconds. SelectedIndex must not
    /// change during the loop, since Place finds the items through it.
    /// </summary>
    Steps MoveVideoList(int step)
    {
        IsMove = true;
        for (var progress = 0f; progress < 1; )
        {
            yield return Wait.Frame;
            // The cap makes the last pass draw exactly the end positions before the loop ends.
            progress = MathF.Min(progress + Time.Delta / MoveSeconds, 1);
            for (var offset = -Reach; offset <= Reach; offset++)
            {
                // Skips the item that would leave the table: for step +1, offset -3 would go to
                // -4. It already has zero scale, so it can stay where it is.
                if (Math.Abs(offset - step) <= Reach)
                    Place(offset, offset - step, progress);
            }
        }
        // The item that has just slid to the middle becomes the selected one, so the new offsets
        // match where the items now stand.
        SelectedIndex = IndexAt(step);
        ShowSelected();
        IsMove = false;
    }

    /// <summary>
    /// Adding the count keeps the remainder from going negative: with 8 items and index 0, offset
    /// -3 gives 5.
    /// </summary>
    int IndexAt(int offset) => (SelectedIndex + offset + VideoList.Count) % VideoList.Count;

    /// <summary>Puts the item at one offset from the middle part of the way to another.</summary>
    void Place(int from, int to, float progress)
    {
        // Places holds distances only, so the sign of each offset supplies the side. Halfway from
        // offset 1 to 0 the item is at X 127.5 with scale 0.875.
        var (start, end) = (Places[Math.Abs(from)], Places[Math.Abs(to)]);
        var rect = VideoList[IndexAt(from)].Rect;
        rect.AnchoredPosition = new(float.Lerp(Math.Sign(from) * start.X, Math.Sign(to) * end.X, progress), 0);
        rect.Scale = new(float.Lerp(start.Scale, end.Scale, progress));
    }
}
