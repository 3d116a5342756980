namespace Vell.Engine;

public sealed partial class SceneObject
{
    readonly List<Component> _components = [];

    public IReadOnlyList<Component> Components => _components;

    /// <summary>Attaches a component and returns it. In a scene it is injected and, when active, created at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Attach(this);
        _components.Add(component);
        Scene?.Container.Inject(component);
        component.Refresh();
        return component;
    }

    /// <summary>Attaches components and returns this object.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            Add(component);
        return this;
    }

    /// <summary>The first component of a type on this object, or none.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The first component of a type on this object, which must have one.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first component of a type on this object or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first component of a type on this object or below it. Switched-off children are skipped unless asked for.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in _children)
            if ((includeInactive || child.IsActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>Every component of a type on this object and below it, in tree order, appended to <paramref name="into"/> if given.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false, List<T>? into = null)
        where T : class
    {
        into ??= [];
        foreach (var component in _components)
            if (component is T match)
                into.Add(match);
        foreach (var child in _children)
            if (includeInactive || child.IsActiveSelf)
                child.GetAllInChildren(includeInactive, into);
        return into;
    }

    internal void Detach(Component component) => _components.Remove(component);
}
