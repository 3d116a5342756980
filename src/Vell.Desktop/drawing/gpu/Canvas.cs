/*
 * Keeps one render texture that Fit makes or replaces, so Fit must come before Bind, and
 * BindScreen sends drawing back to the window.
 */
using Raylib_cs;

namespace Vell.Desktop;

/// <summary>An off-screen picture with a depth buffer, remade whenever another size is asked for.</summary>
sealed class Canvas : IDisposable
{
    RenderTexture2D _target;

    public Texture2D Texture => _target.Texture;
    public int Width => Texture.Width;
    public int Height => Texture.Height;
    public Vector2 Texel => Vector2.One / new Vector2(Width, Height);

    public static void BindScreen()
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    /// <summary>
    /// Sizes are raised to at least 1, so an empty canvas, whose width is 0, never matches and is
    /// made on first use. A new target is left bound and cleared to transparent black; a matching
    /// one is returned as it stands, neither bound nor cleared.
    /// </summary>
    public Canvas Fit(int width, int height)
    {
        (width, height) = (Math.Max(1, width), Math.Max(1, height));
        if (width == Width && height == Height)
            return this;
        Dispose();
        _target = Raylib.LoadRenderTexture(width, height);
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(Texture, TextureWrap.Clamp);
        Bind();
        Gpu.Clear();
        return this;
    }

    public void Bind()
    {
        Rlgl.EnableFramebuffer(_target.Id);
        Rlgl.Viewport(0, 0, Width, Height);
    }

    public void Dispose()
    {
        if (_target.Id != 0)
            Raylib.UnloadRenderTexture(_target);
        _target = default;
    }
}
