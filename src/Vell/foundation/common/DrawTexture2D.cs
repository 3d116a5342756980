namespace Vell;

/// <summary>Fills rectangles into a picture a row at a time. They show after <see cref="End"/>.</summary>
public sealed class DrawTexture2D
{
    Texture? m_tex;
    Texture? m_linesColor;

    public void Begin(Texture tex)
    {
        m_tex = tex;
        if (m_linesColor?.Width != tex.Width)
            m_linesColor = new Texture(tex.Width, 1);
    }

    /// <summary>Both corners are included, in any order; what lies outside the picture is left out.</summary>
    public void DrawRectangleFill(int x1, int y1, int x2, int y2, Color col)
    {
        if (m_tex is null || m_linesColor is null)
            throw new InvalidOperationException($"Call {nameof(Begin)} before drawing.");
        var (left, right) = (Math.Max(Math.Min(x1, x2), 0), Math.Min(Math.Max(x1, x2), m_tex.Width - 1));
        var (bottom, top) = (Math.Max(Math.Min(y1, y2), 0), Math.Min(Math.Max(y1, y2), m_tex.Height - 1));
        if (left > right)
            return;

        for (var x = 0; x <= right - left; x++)
            m_linesColor.SetPixel(x, 0, col);
        var run = m_linesColor.Pixels.AsSpan(0, (right - left + 1) * Texture.BytesPerPixel);
        for (var y = bottom; y <= top; y++)
            run.CopyTo(m_tex.Pixels.AsSpan((y * m_tex.Width + left) * Texture.BytesPerPixel));
    }

    public void End() => m_tex?.Touch();
}
