/*
 * Keeps the current page of a list and turns it by arrow or key. The owner calls Drive once with
 * the counts and a move sequence; Turn then changes Page, which updates the counter, and starts
 * that sequence.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>The two arrows and the counter below a paged list. The pages wrap round.</summary>
public sealed class Pager : DisposeBase
{
    int _ItemMax;
    /// <summary>
    /// Starts at 1 so that PageMax can be read before Drive without dividing by zero.
    /// </summary>
    int _PerPage = 1;
    Sequence? _Move;

    public required FixedButton _LeftButton { get; init; }
    public required FixedButton _RightButton { get; init; }
    public required UiText _ItemCount { get; init; }

    public ReactiveProperty<int> Page { get; } = new();
    /// <summary>
    /// Rounds up: 33 items at 32 per page give (33 + 31) / 32 = 2. An empty list still counts as
    /// one page.
    /// </summary>
    public int PageMax => Math.Max(1, (_ItemMax + _PerPage - 1) / _PerPage);
    public bool IsMoving => _Move is { IsDone: false };

    public static Pager Build() =>
        Row(
                IconButton("PreviousPage", Skins.ArrowLeft).OnKey(Key.LeftArrow, Key.A).As(out var left),
                Readout(size: 20).Named("ItemCount").Aligned(Anchor.Center).Sized(200).As(out var count),
                IconButton("NextPage", Skins.ArrowRight).OnKey(Key.RightArrow, Key.D).As(out var right)
            )
            .At(Anchor.Bottom, y: 24)
            .Owner.Add(
                new Pager
                {
                    _LeftButton = left,
                    _RightButton = right,
                    _ItemCount = count,
                }
            );

    /// <param name="move">Brings the new page in, given the page before and whether the left arrow was pressed.</param>
    public void Drive(int items, int perPage, Func<int, bool, Steps> move)
    {
        (_ItemMax, _PerPage) = (items, perPage);
        Listen(
            Page,
            page => _ItemCount.Text = $"{page * perPage + 1}～{Math.Min(items, (page + 1) * perPage)}/{items}"
        );
        Listen(_LeftButton.ClickEvent, () => Turn(left: true, move));
        Listen(_RightButton.ClickEvent, () => Turn(left: false, move));
    }

    void Turn(bool left, Func<int, bool, Steps> move)
    {
        if (IsMoving)
            return;
        var before = Page.Value;
        // PageMax is added first to keep the remainder from going negative: left from page 0 of 3
        // gives (0 + 3 - 1) % 3 = 2.
        Page.Value = (before + PageMax + (left ? -1 : 1)) % PageMax;
        if (Page.Value != before)
            _Move = StartSequence(move(before, left));
    }
}
