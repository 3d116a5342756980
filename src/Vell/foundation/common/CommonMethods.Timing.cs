namespace Vell;

public static partial class CommonMethods
{
    const int AuthoredFrameRate = 60;

    /// <summary>Converts a count of frames at 60 a second to the running rate, which is 60 on every monitor.</summary>
    public static int ColMotionFrameCount(int frame) =>
        ColMotionFrameCount(frame, verticalSyncCount: 0, AuthoredFrameRate);

    /// <summary>A target rate outside 1 to 60 counts as 60.</summary>
    public static int ColMotionFrameCount(int frame, int verticalSyncCount, int targetFrameRate) =>
        verticalSyncCount switch
        {
            2 => frame / 2,
            <= 0 when targetFrameRate is > 0 and <= AuthoredFrameRate => frame / (AuthoredFrameRate / targetFrameRate),
            _ => frame,
        };

    /// <summary>Has no effect: the frame rate is always the engine's.</summary>
    public static void SetFrameRateLimit(bool on) { }
}
