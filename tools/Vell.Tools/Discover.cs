namespace Vell.Tools;

/// <summary>Finds the verbs, rules, shots and benchmarks, so that adding one is adding a class.</summary>
public static class Discover
{
    /// <summary>One instance of every concrete class of the tools that derives from a type, ordered by name.</summary>
    public static List<T> All<T>() =>
        [
            .. typeof(Discover)
                .Assembly.GetTypes()
                .Where(type =>
                    type.IsAssignableTo(typeof(T)) && !type.IsAbstract && type.GetConstructor([]) is not null
                )
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .Select(type => (T)Activator.CreateInstance(type)!),
        ];
}
