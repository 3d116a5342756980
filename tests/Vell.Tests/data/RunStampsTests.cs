/*
 * Pins how a set of run stamps is written as text: the first number stands for every stamp from 1
 * through it, and each later number is a single stamp held beyond a gap. Parsing, adding and
 * merging are all checked through the text that comes out.
 */
namespace Vell.Tests;

/// <summary>The stamps of the runs that a book holds, as its file keeps them.</summary>
public sealed class RunStampsTests
{
    [Theory]
    [InlineData("3", new[] { 1, 2, 3 }, new[] { 0, 4 })]
    [InlineData("3 5 6", new[] { 1, 3, 5, 6 }, new[] { 0, 4, 7 })]
    [InlineData("0 2", new[] { 2 }, new[] { 0, 1, 3 })]
    public void A_book_holds_every_run_through_its_first_stamp_and_each_listed_after_it(
        string text,
        int[] held,
        int[] missing
    )
    {
        var stamps = RunStamps.Parse(text);

        Assert.All(held, stamp => Assert.True(stamps.Holds(stamp)));
        Assert.All(missing, stamp => Assert.False(stamps.Holds(stamp)));
        Assert.Equal(text, stamps.Text);
    }

    [Fact]
    public void Runs_booked_out_of_order_close_up_once_the_gap_is_filled()
    {
        var stamps = RunStamps.Parse("3");
        // Stamp 6 given twice and RunStamps.None leave no trace, so "3" becomes just "3 5 6".
        foreach (var stamp in new[] { 6, 5, 6, RunStamps.None })
            stamps.Add(new CaptureTowerSaveData { Stamp = stamp });
        Assert.Equal("3 5 6", stamps.Text);

        // Stamp 4 joins 1 to 3 with 5 and 6, and the list folds into one number.
        stamps.Add(new CaptureTowerSaveData { Stamp = 4 });
        Assert.Equal("6", stamps.Text);
        Assert.Equal(6, stamps.Newest);
    }

    [Theory]
    [InlineData("0 2 3", "3", new int[0], "3")]
    [InlineData("1", "5", new[] { 3 }, "2 4 5")]
    [InlineData("2", "4 6", new[] { 4 }, "3 6")]
    [InlineData("5", "3", new int[0], "5")]
    [InlineData("0", "1000000", new[] { 999_999 }, "999998 1000000")]
    public void A_book_takes_whole_the_runs_that_another_holds_but_those_still_to_come(
        string text,
        string other,
        int[] stillToCome,
        string after
    )
    {
        var stamps = RunStamps.Parse(text);
        // TakeFrom is true only when the text changes. "1" taking "5" with 3 still to come holds
        // 1, 2, 4 and 5, hence "2 4 5".
        Assert.Equal(text != after, stamps.TakeFrom(RunStamps.Parse(other), stillToCome.ToHashSet()));
        Assert.Equal(after, stamps.Text);
    }

    [Theory]
    [InlineData("three")]
    [InlineData("3 -4")]
    public void A_list_that_is_no_list_of_stamps_is_damage(string text) =>
        Assert.Throws<FormatException>(() => RunStamps.Parse(text));
}
