using System.Runtime.InteropServices;
using Raylib_cs;

namespace Vell.Desktop;

/// <summary>
/// Reads what the window has drawn straight into a texture. The device hands rows bottom first, as a texture keeps them,
/// so nothing is turned over or copied twice: the window library's own reading did both, and held the frame for
/// milliseconds on software graphics.
/// </summary>
static unsafe class ScreenPixels
{
    const int Rgba = 0x1908;
    const int UnsignedByte = 0x1401;
    const uint OpaqueAlpha = 0xFF00_0000;

    public static Texture Read(ScreenCapture capture)
    {
        Rlgl.DrawRenderBatchActive();
        var picture = capture.PictureOf(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        fixed (byte* pixels = picture.Pixels)
            glReadPixels(0, 0, picture.Width, picture.Height, Rgba, UnsignedByte, pixels);

        // The scene's alpha says how matte a pixel is; a picture of the screen is opaque.
        foreach (ref var pixel in MemoryMarshal.Cast<byte, uint>(picture.Pixels.AsSpan()))
            pixel |= OpaqueAlpha;
        picture.Touch();
        return picture;
    }

    [DllImport("libGL.so.1")]
    static extern void glReadPixels(int x, int y, int width, int height, int format, int type, byte* pixels);
}
