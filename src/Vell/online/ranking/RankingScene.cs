/*
 * Builds the object tree of the rankings scene and wires its parts into the components that run
 * it. Build lays out the screen and creates Ranking; Lists makes the two tabbed pages and the
 * RankingList that fills them. That list instantiates WorldRow and LocalRow for its entries, and
 * both templates get their common cells from Line. The parts are captured with out variables while
 * the layout is being built, so each component is created after the parts it refers to.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>The scene "Ranking".</summary>
static class RankingScene
{
    public const string Name = "Ranking";

    const float RowHeight = 52;
    const int FlashFrames = 20;

    /// <summary>
    /// The name goes in as the middle of the line, and Line hands back the four common cells. The
    /// indexes must follow the order in which Line fills its array.
    /// </summary>
    static readonly Template WorldRow = new(() =>
        Line(Readout(size: 20).Literal().As(out var name), out var texts)
            .With(
                new RankingItem
                {
                    _RankText = texts[0],
                    _FloorText = texts[1],
                    _ScoreText = texts[2],
                    _DateText = texts[3],
                    _NameText = name,
                }
            )
            .Owner
    );

    /// <summary>
    /// Every local row gets both the sent label and the send button in its middle;
    /// RankingLocalItem.ShowStatus then decides which of them is active.
    /// </summary>
    static readonly Template LocalRow = new(() =>
        Line(
                Row(
                    Label("Txt_Ranking_Sent", 16).Colored(Palette.Green).As(out var sent),
                    Button("Send", "Btn_Ranking_Send").Sized(200, 40).As(out var send)
                ),
                out var texts
            )
            .With(
                new RankingLocalItem
                {
                    _RankText = texts[0],
                    _FloorText = texts[1],
                    _ScoreText = texts[2],
                    _DateText = texts[3],
                    _SentText = sent.Owner,
                    _SendButton = send,
                }
            )
            .Owner
    );

    /// <summary>
    /// The result window is listed after the cover and the busy sign because it opens while both
    /// are still up: Ranking lifts them only after the window has been closed.
    /// </summary>
    public static SceneObject[] Build() =>
        [
            Screen(
                    MenuBackdrop(),
                    Header("Txt_Ranking", HomeButton().As(out var home)),
                    Body(Lists(out var lists).Grow()),
                    OnlineKit.Cover("LoadingPanel", Palette.Backdrop).As(out var cover),
                    OnlineKit.Busy().As(out var busy),
                    lists._ResultWindow
                )
                .With(
                    new TotalPlayTimeCounter(),
                    new Ranking
                    {
                        _HomeButton = home,
                        _MainRanking = lists,
                        _LoadingPanel = cover.Owner.Add(new FadeTimer { _Graphic = cover }),
                        _LoadingObject = busy.Owner,
                    }
                ),
        ];

    /// <summary>
    /// The RankingList is handed out as well as attached to the panel, because Build needs it
    /// twice: to place its result window on the screen itself and to give it to Ranking. The
    /// offline and empty remarks sit in the same group as the scroll list they speak for, so they
    /// come and go with its tab.
    /// </summary>
    static UiColumn Lists(out RankingList lists) =>
        Panel(
                Row(
                    PageTab("WorldTab", "Btn_Ranking_World").As(out var worldTab),
                    PageTab("LocalTab", "Btn_Ranking_Local").As(out var localTab),
                    Spacer(),
                    Note("Txt_Ranking_Rule")
                ),
                Group(
                        "Lists",
                        Group(
                                "World",
                                ScrollList().As(out var world),
                                OnlineKit.Remark("Txt_Ranking_Offline").As(out var offline),
                                OnlineKit.Remark("Txt_Ranking_WorldEmpty").As(out var worldEmpty)
                            )
                            .As(out var worldPage),
                        Group(
                                "Local",
                                ScrollList().As(out var local),
                                OnlineKit.Remark("Txt_Ranking_LocalEmpty").As(out var localEmpty)
                            )
                            .As(out var localPage)
                    )
                    .Grow()
            )
            .With(
                lists = new RankingList
                {
                    _MainRankingItemPrefab = WorldRow,
                    _MainLocalRankingItemPrefab = LocalRow,
                    _WorldRankingParent = world.Content.Owner,
                    _LocalRankingParent = local.Content.Owner.Add(new ScrollController()),
                    _WorldRankingList = worldPage.Owner,
                    _LocalRankingList = localPage.Owner,
                    _WorldButton = worldTab,
                    _LocalButton = localTab,
                    _ResultWindow = TwitterResultSendWindow.Build(),
                    _OfflineText = offline.Owner,
                    WorldEmptyText = worldEmpty.Owner,
                    LocalEmptyText = localEmpty.Owner,
                }
            );

    /// <param name="texts">Rank, floor, score and date.</param>
    static UiRow Line(Component middle, out UiText[] texts)
    {
        // Both row templates read this array by index, so a cell that is moved or inserted here
        // must be followed there. The cells take 96 + 96 + 180 + 220 = 592 of the width, and the
        // middle grows into the rest.
        texts =
        [
            Cell(96, 22, Palette.Cyan),
            Cell(96, 22, Palette.Text),
            Cell(180, 22, Palette.Amber),
            Cell(220, 16, Palette.Quiet),
        ];
        // The rank stands before the middle and is aligned left, in place of the right alignment
        // that Cell gives; the other three follow the middle in array order.
        return Row(texts[0].Aligned(Anchor.Left), middle.Grow(), texts[1], texts[2], texts[3])
            .Skinned(Skins.Well)
            .Padded((16, 0))
            .Sized(height: RowHeight);
    }

    /// <summary>
    /// Each cell carries its own Flashing, which stays idle at first because _AwakeFlash is false.
    /// RankingLocalItem.Flash later finds these among the row's children and starts them together.
    /// The base colour must match the colour of the text, so both come from the same parameter.
    /// </summary>
    static UiText Cell(float width, float size, Color color) =>
        Readout(size: size)
            .Colored(color)
            .Aligned(Anchor.Right)
            .Sized(width)
            .With(
                new Flashing
                {
                    _AwakeFlash = false,
                    _FlashFrame = FlashFrames,
                    _BaseColor = new(color),
                    _FlashColor = new(Palette.Green),
                }
            );
}
