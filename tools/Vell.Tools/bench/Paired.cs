namespace Vell.Tools;

/// <summary>
/// The game's frames, each followed at once by the same work done by what the game is built on alone, so that both meet
/// whatever else the machine is doing at that moment.
/// </summary>
public sealed class Paired
{
    public FrameCosts Game { get; } = new();
    public FrameCosts Bare { get; } = new();

    /// <summary>Times pairs of frames after some that let the compiler settle. <paramref name="prepare"/> is not counted.</summary>
    public static Paired Of(
        Action gameFrame,
        Action bareFrame,
        int frames = 1200,
        int warmUpFrames = 600,
        Action? prepare = null
    )
    {
        var paired = new Paired();
        paired.Add(gameFrame, bareFrame, frames, warmUpFrames, prepare);
        return paired;
    }

    /// <summary>Times more pairs of frames into these, as <see cref="Of"/> does.</summary>
    public void Add(Action gameFrame, Action bareFrame, int frames, int warmUpFrames, Action? prepare = null)
    {
        for (var i = -warmUpFrames; i < frames; i++)
        {
            prepare?.Invoke();
            Time(gameFrame, bareFrame, isCounted: i >= 0);
        }
    }

    public void Time(Action gameFrame, Action bareFrame, bool isCounted = true)
    {
        Game.BeginFrame();
        gameFrame();
        if (isCounted)
            EndFrame(bareFrame);
        else
            bareFrame();
    }

    /// <summary>Ends the game's frame begun last, and times the baseline's straight after it.</summary>
    public void EndFrame(Action bareFrame)
    {
        Game.EndFrame();
        Bare.BeginFrame();
        bareFrame();
        Bare.EndFrame();
    }

    /// <summary>
    /// The middle of the game's frames, each in the baseline's frame taken straight after it, which met the same moment
    /// of the machine: steadier than the ratio of the two medians when the machine's speed changes while they are taken.
    /// </summary>
    public double MedianInBareFrames =>
        Figure.MiddleOf(
            Game.Milliseconds.Zip(Bare.Milliseconds, (game, bare) => game / Math.Max(bare, double.Epsilon))
        );

    /// <param name="medianLimit">How many times the baseline's median the game's may take.</param>
    /// <param name="tailLimit">The same for the 99th percentiles.</param>
    /// <param name="bytesLimit">Allocation does not depend on the machine's load, so its limit is in bytes.</param>
    public Figure[] Figures(double? medianLimit = null, double? tailLimit = null, double? bytesLimit = null) =>
        [
            Figure.Against("median frame", Game.Median, Bare.Median, "ms", medianLimit),
            Figure.Against("99th percentile", Game.Percentile(99), Bare.Percentile(99), "ms", tailLimit),
            new("allocated per frame", Game.BytesPerFrame, "B", bytesLimit),
        ];

    /// <summary>
    /// The frames that a player sees as a stall. A machine that stalls now and then stalls the baseline's frames as often
    /// as the game's, so where the game's work is fixed it has few beyond the baseline's: plain +0 quiet, and +1 in the
    /// physics at a load of 100; a freeze of a tenth of a second every ten seconds is two in the 1,200 frames timed.
    /// </summary>
    public Figure Stalls => Figure.Past("stalls", Game.Stalls, Bare.Stalls, "", MostStallsBeyond);

    static readonly int MostStallsBeyond = Limit.Between(plain: 1, planted: 2);

    /// <summary>
    /// What a player watching the frames sees of their unevenness, each beside the baseline's count in the same moments:
    /// the stalls, and the frames that took twice the median. Beside a loop of the tests, at loads of 9.5 to 16 on 15
    /// cores, the plain game's drawn frames had 2 to 9 stalls more than the bare draw's in 1,200 to 1,800 frames, as many
    /// as a freeze every ten seconds adds, and at High 12 more frames of twice the median; in ten quiet rounds, at loads
    /// up to 7.4, at most 2 of either. So both counts need room.
    /// </summary>
    public Figure[] Hitches(int? mostStallsBeyond, int? mostLongFramesBeyond) =>
        [
            Figure.Past("stalls", Game.Stalls, Bare.Stalls, "", mostStallsBeyond) with
            {
                NeedsRoom = true,
            },
            Figure.Past("frames twice the median", Game.LongFrames, Bare.LongFrames, "", mostLongFramesBeyond) with
            {
                NeedsRoom = true,
            },
        ];
}
