/*
 * Builds a shader from two embedded resources and sets its uniforms through calls that can be
 * chained. Reading the Shader property compiles it if need be, so Prepare, Use and Set can each be
 * the call that pays for it. Uniform locations are looked up by name once and then kept.
 */
using Raylib_cs;

namespace Vell.Desktop;

/// <summary>A pair of shaders from the shaders folder, compiled on first use with some features switched on.</summary>
sealed class GpuProgram(string vertexFile, string fragmentFile, params string[] features) : IDisposable
{
    readonly Dictionary<string, int> _locations = [];
    Shader? _shader;

    Shader Shader => _shader ??= Raylib.LoadShaderFromMemory(Source(vertexFile), Source(fragmentFile));

    /// <summary>Compiles the program now, if it has not been.</summary>
    public void Prepare() => _ = Shader;

    public GpuProgram Use()
    {
        Rlgl.EnableShader(Shader.Id);
        return this;
    }

    public GpuProgram Set(string name, float value) => Set(name, value, ShaderUniformDataType.Float);

    public GpuProgram Set(string name, Vector2 value) => Set(name, value, ShaderUniformDataType.Vec2);

    public GpuProgram Set(string name, Matrix4x4 value)
    {
        // System.Numerics keeps translation in the fourth row and Raylib expects it in the fourth
        // column, hence the transpose.
        Raylib.SetShaderValueMatrix(Shader, LocationOf(name), Matrix4x4.Transpose(value));
        return this;
    }

    public GpuProgram Set(string name, int slot, Texture2D texture)
    {
        // The sampler uniform receives the slot's number, not the texture's id.
        Gpu.Bind(slot, texture);
        return Set(name, slot, ShaderUniformDataType.Int);
    }

    public void Dispose()
    {
        if (_shader is { } shader)
            Raylib.UnloadShader(shader);
        _shader = null;
    }

    GpuProgram Set<T>(string name, T value, ShaderUniformDataType type)
        where T : unmanaged
    {
        Raylib.SetShaderValue(Shader, LocationOf(name), value, type);
        return this;
    }

    int LocationOf(string name) =>
        _locations.TryGetValue(name, out var location)
            ? location
            : _locations[name] = Raylib.GetShaderLocation(Shader, name);

    string Source(string file)
    {
        using var reader = new StreamReader(typeof(GpuProgram).Assembly.GetManifestResourceStream(file)!);
        // GLSL wants the version line first, so the features are defined after it and ahead of the
        // file's text, which must bring no version line of its own.
        return $"#version 330\n{string.Concat(features.Select(feature => $"#define {feature}\n"))}{reader.ReadToEnd()}";
    }
}
