/*
 * Checks that DataFiles runs background replacements off the calling thread, in order, and reports
 * how they ended. The two tests share a ScratchFolder, which xUnit makes afresh for each case and
 * Dispose removes. ReplaceInBackground returns a handle, and the tests look at its IsDone and
 * Error after a read or a bounded spin has let the work finish.
 */
namespace Vell.Engine.Tests;

public sealed class BackgroundWriteTests : IDisposable
{
    const string Name = "Capture/Shot.png";
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_write_in_the_background_leaves_the_caller_alone_and_a_read_waits_for_the_last_one()
    {
        var files = new DataFiles(_folder.Path, syncsWrites: false, writesAtOnce: false);
        using var mayFinish = new ManualResetEventSlim();

        var first = files.ReplaceInBackground(
            Name,
            () =>
            {
                // Holds the first write open until the test has seen that neither is done; the
                // time limit ends a failed run that would otherwise hang.
                mayFinish.Wait(Patience);
                return [1];
            }
        );
        var second = files.ReplaceInBackground(Name, () => [2]);
        Assert.False(first.IsDone || second.IsDone);

        mayFinish.Set();
        Assert.Equal([2], files.ReadBytes(Name));
        Assert.True(first.IsDone && second.IsDone);
        Assert.Null(first.Error ?? second.Error);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_refused_write_says_why_and_a_fault_of_the_program_is_thrown_to_whoever_asks(bool writesAtOnce)
    {
        var files = new DataFiles(_folder.Path, syncsWrites: false, writesAtOnce);
        // A folder standing at the target path makes the replacement fail in both modes.
        Directory.CreateDirectory(files.PathOf(Name));

        var refused = files.ReplaceInBackground(Name, () => [1]);
        var faulty = files.ReplaceInBackground("Other.png", () => throw new InvalidOperationException("broken"));
        SpinWait.SpinUntil(() => refused.IsDone && faulty.IsDone, Patience);

        Assert.NotNull(refused.Error);
        Assert.Equal("broken", Assert.Throws<InvalidOperationException>(() => faulty.Error).Message);
    }
}
