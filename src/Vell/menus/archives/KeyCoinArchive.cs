/*
 * Builds the relic screen and fills a horizontal strip with grids of up to 32 cells, one grid per
 * page. OnStart hands the paging to Pager, which calls MoveCoroutine after it has changed its page
 * number, and then creates the cells. MoveCoroutine shifts the whole strip, measured from
 * DefaultPagePosX, so that field must be set before a page is turned. A click on a found relic
 * opens Info with the picture and texts gathered when the cell was filled.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>The list of relics, on a strip of pages. Those that were found can be opened.</summary>
public sealed class KeyCoinArchive : DisposeBase
{
    const int PerPage = 32;
    const float PageGap = 25;
    const float StepPerFrame = 50;
    const string UnknownName = "?";

    float DefaultPagePosX;

    public required UiRect ArchiveList { get; init; }
    public required UiRect GroupParent { get; init; }
    public required Pager Pager { get; init; }
    public required KeyCoinArchiveInfo Info { get; init; }
    public required FixedButton HomeButton { get; init; }
    public required Template RelicItemPrefab { get; init; }

    public static SceneObject[] Build() =>
        [
            Screen(
                    MenuBackdrop(),
                    Group("Pages", Row().Gap(PageGap).At(Anchor.Left).As(out var strip))
                        .Clipped()
                        .Sized(976, 500)
                        .At(Anchor.Center)
                        .As(out var list),
                    Header("Txt_RelicArchive", Kit.HomeButton().As(out var home)),
                    Pager.Build().As(out var pager),
                    KeyCoinArchiveInfo.Build().As(out var info)
                )
                .With(
                    new KeyCoinArchive
                    {
                        ArchiveList = list,
                        GroupParent = strip.Rect,
                        Pager = pager,
                        Info = info,
                        HomeButton = home,
                        RelicItemPrefab = new Template(RelicItem.Build),
                    }
                ),
        ];

    protected override void OnStart()
    {
        this.Link(HomeButton, MenuScenes.Hub);
        // Drive must come before CreateRelicArchive: until it has stored the item count, PageMax
        // is 1 and the strip would be laid out for a single page.
        Pager.Drive(RelicData.GetInstance().Count, PerPage, (_, left) => MoveCoroutine(left));
        CreateRelicArchive();
    }

    void CreateRelicArchive()
    {
        var (width, pages) = (ArchiveList.Width, Pager.PageMax);
        foreach (var (index, relics) in RelicData.GetInstance().Info.Datas.Chunk(PerPage).Index())
        {
            var page = Grid(RelicItem.Size).Named($"page{index + 1}").Sized(width, ArchiveList.Height);
            page.Spacing = new Vector2(PageGap, 0);
            GroupParent.Append(page);
            foreach (var relic in relics)
                Fill(RelicItemPrefab.Instantiate(page.Owner).Require<RelicItem>(), relic);
        }

        // The strip hangs by the point that puts its first page in view at the default position.
        DefaultPagePosX = pages == 1 ? width / 2 : (width + PageGap / 2) * (pages - 1);
        // Pivot times strip width equals DefaultPagePosX, so the strip's left edge lands at 0.
        // With a width of 976 and 3 pages, the position is 988.5 * 2 = 1977, the strip is 2978
        // wide and the pivot is about 0.664.
        GroupParent.Pivot = new Vector2(DefaultPagePosX / (pages * (width + PageGap) - PageGap), 0.5f);
        GroupParent.AnchoredPosition = new Vector2(DefaultPagePosX, 0);
    }

    /// <summary>
    /// The status is read once, here. A relic not yet found gets the lock picture, "?" as its name
    /// and no click listener, so its cell can't open Info.
    /// </summary>
    void Fill(RelicItem cell, RelicInfo relic)
    {
        var isFound = SystemData.GetInstance().GetRelicStatus(relic.ID);
        var name = isFound ? LanguageManager.GetText(relic.Name_Key) : UnknownName;
        var picture = Resources.Load<Texture>(isFound ? RelicPictures.PathOf(relic.ID) : RelicPictures.LockPath);
        (cell.RelicName.Text, cell.RelicImage.Texture, cell.Owner.Name) = (name, picture, $"Relic{relic.ID}");
        if (isFound)
            Listen(cell.Pointer.Click, _ => Info.Show(picture, name, LanguageManager.GetText(relic.Explain_Key)));
    }

    // A page that lies against the direction of the step is jumped to at once.
    Steps MoveCoroutine(bool left)
    {
        // The pager has already moved on, so this is the page to bring in, not the one being left.
        var page = Pager.Page.Value;
        var target = DefaultPagePosX - (ArchiveList.Width + PageGap) * page;
        var direction = page == 0 || (page != Pager.PageMax - 1 && !left) ? 1 : -1;
        // At a width of 976, neighbouring pages lie 1001 apart, which takes 20 steps of 50; the
        // assignment after the loop covers the last 1. When the target lies the other way, the
        // product is negative and the loop is skipped.
        while ((target - GroupParent.AnchoredPosition.X) * direction > StepPerFrame)
        {
            GroupParent.AnchoredPosition += new Vector2(direction * StepPerFrame, 0);
            yield return Wait.Frame;
        }
        GroupParent.AnchoredPosition = new Vector2(target, 0);
    }
}
