namespace Vell.Engine;

/// <summary>The root joint of a model under construction, which also collects its clips. The first clip plays by itself.</summary>
public sealed class ModelBuilder : Joint
{
    readonly List<ClipBuilder> _clips = [];

    internal ModelBuilder()
        : base(Model.RootName, Vector3.Zero, isPair: false) { }

    internal IReadOnlyList<ClipBuilder> Clips => _clips;

    /// <summary>A clip that repeats.</summary>
    public ClipBuilder Loop(string name, double seconds) => Add(new ClipBuilder(name, seconds, loops: true));

    /// <summary>A clip that plays once and holds its last pose.</summary>
    public ClipBuilder Once(string name, double seconds) => Add(new ClipBuilder(name, seconds, loops: false));

    ClipBuilder Add(ClipBuilder clip)
    {
        _clips.Add(clip);
        return clip;
    }
}
