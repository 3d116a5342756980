namespace Vell.Desktop;

/// <summary>The off-screen pictures that one output, the screen or a target texture, is put together from.</summary>
sealed class PictureStages : IDisposable
{
    const int GlareLevels = 4;

    public Canvas Scene { get; } = new();
    public Canvas HardShadows { get; } = new();
    public Canvas SoftShadows { get; } = new();

    /// <summary>Each level is half the size of the one before.</summary>
    public Canvas[] Glare { get; } = [.. Enumerable.Range(0, GlareLevels).Select(_ => new Canvas())];

    public void Dispose()
    {
        foreach (var canvas in (Canvas[])[Scene, HardShadows, SoftShadows, .. Glare])
            canvas.Dispose();
    }
}
