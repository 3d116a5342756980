namespace Vell;

/// <summary>A set number of alternating levels, with some idle frames before each.</summary>
struct CountedFlash(int idleFrames, int writes, int firstLevel)
{
    int _frames;
    int _written;

    public readonly bool IsRunning => _written < writes;

    /// <summary>Runs one frame and gives the level to write, if one is due.</summary>
    public int? Advance()
    {
        if (!IsRunning || _frames++ < idleFrames)
            return null;
        _frames = 0;
        return (firstLevel + _written++) % 2;
    }
}
