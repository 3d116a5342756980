/*
 * Checks that giving back the front of a sample buffer clears whole pages only.
 */
namespace Vell.Engine.Tests;

public sealed class SampleBufferTests
{
    [Fact]
    public void Giving_back_frees_only_whole_pages_before_the_point()
    {
        var pageSamples = Environment.SystemPageSize / sizeof(float);
        using var buffer = new SampleBuffer(4 * pageSamples);
        buffer.Samples.Fill(1);

        // Two and a half pages release two. The second, lower point must then change nothing.
        buffer.GiveBack(2 * pageSamples + pageSamples / 2);
        buffer.GiveBack(pageSamples);

        Assert.Equal(0, buffer.Samples[2 * pageSamples - 1]);
        Assert.All(buffer.Samples[(2 * pageSamples)..].ToArray(), sample => Assert.Equal(1, sample));
    }
}
