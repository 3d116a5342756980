/*
 * Turns a texture into the bytes of an RGBA PNG, held in a memory stream that each thread reuses.
 * Encode writes the signature and then three chunks through WriteChunk, which runs a callback for
 * the data and afterwards fills in the length and adds the checksum. Rows go out from last to
 * first, because a texture keeps its bottom row first and PNG starts at the top.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Vell.Engine;

/// <summary>Writes PNG with the runtime's native deflate, which is quick enough for a screenshot in the middle of play.</summary>
static class PngWriter
{
    const byte BitsPerChannel = 8;
    const byte RgbaColorType = 6;
    const byte DifferenceFromRowAbove = 2;
    const uint CrcPolynomial = 0xEDB88320;

    static readonly ZLibCompressionOptions Quick = new() { CompressionLevel = 2 };
    static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(CrcOfByte)];

    [ThreadStatic]
    static MemoryStream? _scratch;

    static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>The picture's file, good until this thread encodes the next one.</summary>
    public static ReadOnlySpan<byte> Encode(Texture picture)
    {
        var file = _scratch ??= new MemoryStream();
        file.SetLength(0);
        file.Write(Signature);
        WriteChunk(file, "IHDR"u8, () => WriteHeader(file, picture));
        WriteChunk(file, "IDAT"u8, () => WriteRows(file, picture));
        WriteChunk(file, "IEND"u8, () => { });
        return Written(file);
    }

    /// <summary>
    /// The data's length is known only once writeData has run, so a zero holds its place until
    /// then. For the header, 17 bytes of type and data less 4 of type give 13.
    /// </summary>
    static void WriteChunk(MemoryStream file, ReadOnlySpan<byte> type, Action writeData)
    {
        var lengthAt = (int)file.Length;
        WriteNumber(file, 0);
        file.Write(type);
        writeData();

        // Fetched after writeData, since a stream that grows moves to a new buffer.
        var typeAndData = Written(file)[(lengthAt + sizeof(uint))..];
        BinaryPrimitives.WriteInt32BigEndian(Written(file)[lengthAt..], typeAndData.Length - type.Length);
        WriteNumber(file, Crc(typeAndData));
    }

    static void WriteHeader(Stream file, Texture picture)
    {
        WriteNumber(file, (uint)picture.Width);
        WriteNumber(file, (uint)picture.Height);

        // The zeros are the standard compression, the standard filters and no interlacing.
        file.Write([BitsPerChannel, RgbaColorType, 0, 0, 0]);
    }

    static void WriteRows(Stream file, Texture picture)
    {
        // Disposal at the end of this method flushes the last compressed bytes, so that WriteChunk
        // measures and checksums all of them.
        using var deflated = new ZLibStream(file, Quick, leaveOpen: true);
        var stride = picture.Width * Texture.BytesPerPixel;
        var line = new byte[1 + stride];
        line[0] = DifferenceFromRowAbove;
        // The first row has none above it, which PNG counts as zeros.
        Span<byte> above = new byte[stride];
        for (var y = picture.Height - 1; y >= 0; y--)
        {
            var row = picture.Pixels.AsSpan(y * stride, stride);
            // The difference wraps: 3 below 5 is stored as 254, and a reader's 254 + 5 wraps back
            // to 3.
            for (var i = 0; i < row.Length; i++)
                line[1 + i] = (byte)(row[i] - above[i]);
            deflated.Write(line);
            above = row;
        }
    }

    static Span<byte> Written(MemoryStream file) => file.GetBuffer().AsSpan(0, (int)file.Length);

    static void WriteNumber(Stream file, uint number)
    {
        Span<byte> bytes = stackalloc byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, number);
        file.Write(bytes);
    }

    static uint Crc(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var next in bytes)
            crc = CrcTable[(byte)(crc ^ next)] ^ (crc >> 8);
        return ~crc;
    }

    /// <summary>
    /// Shifts one byte through the polynomial, bit by bit. 128 becomes 1 after seven shifts, and
    /// the eighth gives the polynomial itself.
    /// </summary>
    static uint CrcOfByte(int value)
    {
        var crc = (uint)value;
        for (var bit = 0; bit < 8; bit++)
            crc = (crc & 1) == 0 ? crc >> 1 : CrcPolynomial ^ (crc >> 1);
        return crc;
    }
}
