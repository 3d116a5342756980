namespace Vell.Engine;

/// <summary>Makes instances of one template in the scene that bound it.</summary>
public abstract class TemplateFactory
{
    internal Template? Template { get; init; }
    internal Scene Scene { get; init; } = null!;
}

/// <inheritdoc/>
public class TemplateFactory<T> : TemplateFactory
    where T : Component
{
    /// <summary>A new instance, injected and created, but neither placed nor given a parent.</summary>
    public T Create() =>
        Scene
            .Add(
                Template?.Build() ?? throw new InvalidOperationException($"This scene cannot make a {typeof(T).Name}.")
            )
            .Require<T>();
}
