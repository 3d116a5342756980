namespace Vell.Engine;

/// <summary>
/// Everything that is made in code and asked for by path: templates, scenes, atlases. It is filled once and then
/// shared by all games of the process, so what it hands out must not change.
/// </summary>
public sealed class ResourceCatalog
{
    readonly Dictionary<string, Lazy<object>> _resources = [];
    readonly Dictionary<Type, Func<string, object?>> _loaders = [];
    readonly Dictionary<string, Func<IEnumerable<SceneObject>>> _scenes = [];

    public IEnumerable<string> Paths => _resources.Keys;
    public IEnumerable<string> SceneNames => _scenes.Keys;

    /// <summary>Registers a resource that is made at its first use.</summary>
    public void Add(string path, Func<object> make) =>
        _resources.Add(path, new Lazy<object>(make, LazyThreadSafetyMode.PublicationOnly));

    public void Add(string path, Template template) => _resources.Add(path, new Lazy<object>(template));

    public void AddTemplate(string path, Func<SceneObject> build) => Add(path, new Template(build));

    /// <summary>Registers the way to load a kind of resource whose paths are not listed, such as files.</summary>
    public void AddLoader<T>(Func<string, T?> load)
        where T : class => _loaders.Add(typeof(T), load);

    public void AddScene(string name, Func<IEnumerable<SceneObject>> build) => _scenes.Add(name, build);

    public bool HasScene(string name) => _scenes.ContainsKey(name);

    public IEnumerable<SceneObject> BuildScene(string name) => _scenes[name]();

    public T? Find<T>(string path)
        where T : class =>
        _resources.GetValueOrDefault(path)?.Value as T ?? _loaders.GetValueOrDefault(typeof(T))?.Invoke(path) as T;
}
