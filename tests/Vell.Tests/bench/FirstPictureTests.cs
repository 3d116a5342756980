namespace Vell.Tests;

/// <summary>The bench watches for the program's first picture one point at a time, as a whole picture shows it.</summary>
public sealed class FirstPictureTests
{
    const int Step = 97;

    [Fact]
    public void A_point_read_alone_is_the_one_that_the_whole_picture_shows()
    {
        using var data = new ScratchFolder();
        using var real = new RealGame(data.Path);
        real.Launch();

        // The title fades in and moves, so only the points that stood still from one picture to the next are compared,
        // once most of them do and they show more than one colour.
        var still = new List<(Color Shown, Color Alone)>();
        real.WaitUntil(() =>
        {
            var before = real.Picture();
            var alone = Points().Select(point => (point, Colour: real.PixelAt(point.X, point.Y))).ToList();
            var after = real.Picture();
            still = alone
                .Where(read =>
                    before.GetPixel(read.point.X, read.point.Y) == after.GetPixel(read.point.X, read.point.Y)
                )
                .Select(read => (before.GetPixel(read.point.X, read.point.Y), read.Colour))
                .ToList();
            return still.Count > alone.Count / 2 && still.DistinctBy(read => read.Shown).Count() > 1;
        });

        Assert.All(still, read => Assert.Equal(read.Shown, read.Alone));
    }

    static IEnumerable<Int2> Points() =>
        from x in Enumerable.Range(0, RealGame.ScreenSize.X / Step + 1)
        from y in Enumerable.Range(0, RealGame.ScreenSize.Y / Step + 1)
        select new Int2(Math.Min(x * Step, RealGame.ScreenSize.X - 1), Math.Min(y * Step, RealGame.ScreenSize.Y - 1));
}
