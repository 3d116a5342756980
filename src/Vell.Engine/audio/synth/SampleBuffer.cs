using System.IO.MemoryMappedFiles;
using System.Runtime.InteropServices;

namespace Vell.Engine;

/// <summary>
/// Silence to synthesise into, in pages that go straight back to the system. A piece of music takes tens of megabytes
/// of it, which the collector and the C heap would both hold on to long afterwards.
/// </summary>
sealed unsafe partial class SampleBuffer : IDisposable
{
    /// <summary>Tells the system that the pages' contents are no longer wanted, so that it frees them at once.</summary>
    const int AdviseRemove = 9;

    readonly int _length;
    readonly MemoryMappedFile _pages;
    readonly MemoryMappedViewAccessor _view;
    long _givenBack;
    bool _canGiveBack = OperatingSystem.IsLinux();

    public SampleBuffer(int length)
    {
        _length = length;
        _pages = MemoryMappedFile.CreateNew(null, Math.Max(1L, length) * sizeof(float));
        _view = _pages.CreateViewAccessor();
    }

    /// <summary>Good until the buffer is disposed.</summary>
    public Span<float> Samples => new(Start, _length);

    float* Start => (float*)_view.SafeMemoryMappedViewHandle.DangerousGetHandle();

    /// <summary>
    /// Frees the whole pages before <paramref name="samples"/>, which read as silence afterwards. Mastering a long
    /// track calls it as it goes, so that the track and its result never both weigh in full.
    /// </summary>
    public void GiveBack(int samples)
    {
        var pageBytes = Environment.SystemPageSize;
        var bytes = (long)Math.Min(samples, _length) * sizeof(float) / pageBytes * pageBytes - _givenBack;
        if (bytes <= 0 || !_canGiveBack)
            return;
        try
        {
            if (Advise((byte*)Start + _givenBack, (nuint)bytes, AdviseRemove) == 0)
                _givenBack += bytes;
        }
        catch (Exception missing) when (missing is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without it the pages simply go with the buffer.
            _canGiveBack = false;
        }
    }

    public void Dispose()
    {
        _view.Dispose();
        _pages.Dispose();
    }

    [LibraryImport("libc", EntryPoint = "madvise")]
    private static partial int Advise(void* start, nuint length, int advice);
}
