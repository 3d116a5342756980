using Raylib_cs;

namespace Vell.Desktop;

/// <summary>The factors by which a new pixel is mixed with the old, in OpenGL's numbering.</summary>
enum Factor
{
    Zero = 0,
    One = 1,
    OneMinusAlpha = 0x303,
}

/// <summary>The few switches of the graphics device that the scene's drawing throws.</summary>
static class Gpu
{
    const int AddEquation = 0x8006;

    public static void Clear(byte alpha = 0)
    {
        Rlgl.ClearColor(0, 0, 0, alpha);
        Rlgl.ClearScreenBuffers();
    }

    public static void ClearDepth()
    {
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    /// <summary>Call it before choosing a shader: Raylib drops the shader and textures whenever the blend changes.</summary>
    public static void Blend(Factor newColor, Factor oldColor, Factor newAlpha, Factor oldAlpha)
    {
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendFactorsSeparate(
            (int)newColor,
            (int)oldColor,
            (int)newAlpha,
            (int)oldAlpha,
            AddEquation,
            AddEquation
        );
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.CustomSeparate);
    }

    public static void Bind(int slot, Texture2D texture)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(texture.Id);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Hands the device back as Raylib's flat drawing expects it.</summary>
    public static void Restore()
    {
        Canvas.BindScreen();
        Rlgl.DisableVertexArray();
        Rlgl.DisableShader();
        Rlgl.DisableDepthTest();
        Rlgl.EnableDepthMask();
        Rlgl.EnableColorBlend();
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
    }
}
