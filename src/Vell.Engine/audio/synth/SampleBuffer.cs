using System.IO.MemoryMappedFiles;

namespace Vell.Engine;

/// <summary>
/// Silence to synthesise into, in pages that go straight back to the system. A piece of music takes tens of megabytes
/// of it, which the collector and the C heap would both hold on to long afterwards.
/// </summary>
sealed unsafe class SampleBuffer : IDisposable
{
    readonly int _length;
    readonly MemoryMappedFile _pages;
    readonly MemoryMappedViewAccessor _view;

    public SampleBuffer(int length)
    {
        _length = length;
        _pages = MemoryMappedFile.CreateNew(null, Math.Max(1L, length) * sizeof(float));
        _view = _pages.CreateViewAccessor();
    }

    /// <summary>Good until the buffer is disposed.</summary>
    public Span<float> Samples => new((void*)_view.SafeMemoryMappedViewHandle.DangerousGetHandle(), _length);

    public void Dispose()
    {
        _view.Dispose();
        _pages.Dispose();
    }
}
