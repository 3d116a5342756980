namespace Vell.Engine;

/// <summary>Marks a field that the scene's container fills before the component is created.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class InjectAttribute : Attribute
{
    /// <summary>Leaves the field empty, instead of logging a fault, in a scene that does not bind its type.</summary>
    public bool Optional { get; init; }
}
