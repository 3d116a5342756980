/*
 * Checks how Lottery turns random numbers into results, including how many numbers it uses up.
 * Each test hands AssertDrawnAlike a lottery call and a second expression that should draw the
 * same way, and the two result lists must match item by item. One extra or missing draw shifts
 * everything after it, so consumption is tested along with the outcome.
 */
namespace Vell.Tests;

/// <summary>
/// Two games of one seed draw the same numbers, so one of them shows the raw draw that the other's lottery made.
/// </summary>
public sealed class LotteryTests
{
    const int Draws = 2000;

    /// <summary>
    /// 12.5 needs one decimal, so it draws below 1000 and wins under 125; 0.25 needs two, so it
    /// wins under 25 of 10000. A percent of 150 wins every draw and -5 wins none.
    /// </summary>
    [Theory]
    [InlineData(50f, 100, 50)]
    [InlineData(12.5f, 1000, 125)]
    [InlineData(12f, 100, 12)]
    [InlineData(0.25f, 10000, 25)]
    [InlineData(100f, 100, 100)]
    [InlineData(150f, 100, 150)]
    [InlineData(0f, 100, 0)]
    [InlineData(-5f, 100, -5)]
    public void A_percent_draws_among_as_many_numbers_as_its_decimals_need(float percent, int bound, int threshold) =>
        AssertDrawnAlike(() => Lottery.DetectFromPercent(percent), () => Rng.Range(0, bound) < threshold);

    [Fact]
    public void Half_and_a_whole_percent_draw_as_their_float_forms() =>
        AssertDrawnAlike(
            () => (Lottery.DetectHalf(), Lottery.DetectFromPercent(5)),
            () => (Lottery.DetectFromPercent(50f), Lottery.DetectFromPercent(5f))
        );

    /// <summary>
    /// The weights add up to 4. A draw of exactly 1 still belongs to A, and the zero weight of None
    /// leaves it no share.
    /// </summary>
    [Fact]
    public void A_weight_takes_its_share_and_a_boundary_goes_to_the_earlier_entry() =>
        AssertDrawnAlike(
            () =>
                Lottery.DetermineFromDict(
                    new Dictionary<string, float>
                    {
                        ["A"] = 1,
                        ["None"] = 0,
                        ["B"] = 3,
                    }
                ),
            () => Rng.Range(0f, 4f) <= 1 ? "A" : "B"
        );

    [Fact]
    public void Whole_weights_draw_as_the_same_float_weights() =>
        AssertDrawnAlike(
            () =>
                Lottery.DetermineFromDict(
                    new Dictionary<char, int>
                    {
                        ['A'] = 70,
                        ['B'] = 26,
                        ['C'] = 3,
                        ['D'] = 1,
                    }
                ),
            () =>
                Lottery.DetermineFromDict(
                    new Dictionary<char, float>
                    {
                        ['A'] = 70,
                        ['B'] = 26,
                        ['C'] = 3,
                        ['D'] = 1,
                    }
                )
        );

    [Fact]
    public void A_list_of_one_still_uses_up_a_draw() =>
        AssertDrawnAlike(
            () => (Lottery.DetermineFromList(["only"]), Rng.Range(0, 7)),
            () => (Rng.Range(0, 1) == 0 ? "only" : "", Rng.Range(0, 7))
        );

    static void AssertDrawnAlike<T>(Func<T> lottery, Func<T> byHand)
    {
        using var first = new GameDriver();
        using var second = new GameDriver();

        // Rng is static and draws from the current game, so each game is made current before its
        // turn.
        first.Game.MakeCurrent();
        // ToList forces the draws now; left lazy, they would be made after the switch and come
        // from the second game.
        var drawn = Enumerable.Range(0, Draws).Select(_ => lottery()).ToList();
        second.Game.MakeCurrent();
        var expected = Enumerable.Range(0, Draws).Select(_ => byHand()).ToList();

        Assert.Equal(expected, drawn);
    }
}
