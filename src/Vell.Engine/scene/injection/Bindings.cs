using Autofac;

namespace Vell.Engine;

/// <summary>What an installer can bind. A later binding of a type replaces an earlier one.</summary>
public sealed class Bindings
{
    readonly Scene _scene;
    readonly ContainerBuilder _builder;

    internal Bindings(Scene scene, ContainerBuilder builder)
    {
        _scene = scene;
        _builder = builder;
    }

    public Bindings Instance<T>(T instance)
        where T : class => Bind<T>(_ => instance);

    /// <summary>Fields of the type are left empty, without complaint.</summary>
    public Bindings None<T>()
        where T : class => Bind<T>(_ => null);

    /// <summary>
    /// The scene's one component of the type, active or not. It is looked for when somebody asks, so it may be
    /// spawned later; until then the answer is none.
    /// </summary>
    public Bindings FromScene<T>()
        where T : Component
    {
        T? found = null;
        return Bind<T>(_ => found.IsAlive() ? found : found = _scene.Find<T>());
    }

    /// <summary>A list of all the scene's components of the type, active or not.</summary>
    public Bindings AllFromScene<T>()
        where T : Component => Bind<List<T>>(_ => _scene.FindAll<T>(includeInactive: true));

    /// <summary>A list of the components of the type on and below the object that asks, active or not.</summary>
    public Bindings AllFromChildren<T>()
        where T : Component => Bind<List<T>>(asker => asker.Owner.GetAllInChildren<T>(includeInactive: true));

    /// <summary>A component on a new object of its own at the top of the scene.</summary>
    public Bindings OnNewObject<T>(T component)
        where T : Component
    {
        _scene.RootList.Add(new SceneObject(typeof(T).Name).With(component));
        return Instance(component);
    }

    public Bindings Factory<TFactory>(Template? template)
        where TFactory : TemplateFactory, new() => Instance(new TFactory { Template = template, Scene = _scene });

    Bindings Bind<T>(Binding binding)
    {
        _builder.RegisterInstance(binding).Keyed<Binding>(typeof(T));
        return this;
    }
}

/// <summary>Answers a component's request for one type.</summary>
delegate object? Binding(Component asker);
