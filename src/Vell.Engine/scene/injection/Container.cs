/*
 * Answers requests by type for one scene. Construction runs the scene's installers, which register
 * Binding delegates in an Autofac scope; with an outer container that scope is nested, so a type
 * not bound here falls back to the outer binding. Inject fills a component's marked fields through
 * BindingOf, the look-up that Resolve shares, and the delegate runs anew for each request with the
 * asking component.
 */
using System.Collections.Concurrent;
using System.Reflection;
using Autofac;

namespace Vell.Engine;

/// <summary>One scene's scope of bindings, made by the installers among its objects.</summary>
public sealed class Container
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly ConcurrentDictionary<Type, (FieldInfo Field, bool IsOptional)[]> InjectedFields = new();

    readonly ILifetimeScope _scope;

    // Shots are injected by the hundred, and a look-up in the scope allocates.
    readonly Dictionary<Type, Binding?> _known = [];

    internal Container(Scene scene, Container? outer)
    {
        _scope = outer?._scope.BeginLifetimeScope(Install) ?? BuildRoot();

        void Install(ContainerBuilder builder)
        {
            foreach (var installer in scene.FindAll<Installer>(includeInactive: true))
                installer.InstallBindings(new Bindings(scene, builder));
        }

        IContainer BuildRoot()
        {
            var builder = new ContainerBuilder();
            Install(builder);
            return builder.Build();
        }
    }

    /// <summary>What a field of the type would receive now. For collaborators that are spawned after the asker.</summary>
    public T? Resolve<T>(Component asker)
        where T : class => (T?)BindingOf(typeof(T))?.Invoke(asker);

    internal void Inject(Component component)
    {
        foreach (var (field, isOptional) in InjectedFields.GetOrAdd(component.GetType(), FindInjectedFields))
        {
            // The field's declared type must be exactly the bound type; a base class or interface
            // of it finds nothing. A binding that answers null, as None does, still counts as
            // bound, so nothing is logged.
            if (BindingOf(field.FieldType) is { } binding)
                field.SetValue(component, binding(component));
            else if (!isOptional)
                Log.Exception(
                    new InvalidOperationException(
                        $"Scene \"{component.Owner.Scene?.Name}\" binds no {field.FieldType} "
                            + $"for {component.GetType().Name}.{field.Name} on {component.Owner}."
                    )
                );
        }
    }

    internal void Dispose() => _scope.Dispose();

    Binding? BindingOf(Type type)
    {
        // A miss is stored as null, so an unbound type also costs only one look-up in the scope.
        if (!_known.TryGetValue(type, out var binding))
            _known[type] = binding = _scope.ResolveOptionalKeyed<Binding>(type);
        return binding;
    }

    /// <summary>
    /// Reflection on a derived type leaves out its base types' private fields, so each level is
    /// read by itself, base first. DeclaredOnly keeps inherited fields from being listed twice.
    /// </summary>
    static (FieldInfo, bool)[] FindInjectedFields(Type type) =>
        [
            .. type.BaseType is { } parent ? FindInjectedFields(parent) : [],
            .. from field in type.GetFields(OwnFields)
            let mark = field.GetCustomAttribute<InjectAttribute>()
            where mark is not null
            select (field, mark.Optional),
        ];
}
