/*
 * Clones an object shallowly, then replaces each reference in the clone by a copy of its target,
 * recursively through fields and array elements. One instance remembers what it has copied, which
 * preserves sharing and ends cycles.
 */
using System.Reflection;

namespace Vell;

/// <summary>Copies a graph of plain data. What is shared within the original is shared within the copy.</summary>
sealed class DeepCopier
{
    const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// MemberwiseClone is protected, so it is reached by reflection; the delegate takes the object
    /// to clone as its argument.
    /// </summary>
    static readonly Func<object, object> ShallowCopy = typeof(object)
        .GetMethod(nameof(MemberwiseClone), OwnFields)!
        .CreateDelegate<Func<object, object>>();

    readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    public object? Copy(object? original)
    {
        if (original is null || IsUnchangeable(original.GetType()))
            return original;
        if (_copies.TryGetValue(original, out var known))
            return known;

        // Recorded before the fields are visited, so a cycle back to this object finds the copy.
        var copy = _copies[original] = ShallowCopy(original);
        if (copy is Array array)
            CopyElements(array);
        // Private fields of base classes are listed only by their own type, hence the walk
        // upwards.
        for (var type = copy.GetType(); type is not null; type = type.BaseType)
            foreach (var field in type.GetFields(OwnFields))
                field.SetValue(copy, Copy(field.GetValue(original)));
        return copy;
    }

    static bool IsUnchangeable(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    void CopyElements(Array array)
    {
        if (IsUnchangeable(array.GetType().GetElementType()!))
            return;
        var index = new int[array.Rank];
        for (var element = 0; element < array.Length; element++)
        {
            // Splits a running number into one index per dimension, the first varying fastest: in
            // a 2 by 3 array, element 4 gives [0, 2].
            for (int rank = 0, rest = element; rank < array.Rank; rest /= array.GetLength(rank++))
                index[rank] = rest % array.GetLength(rank);
            array.SetValue(Copy(array.GetValue(index)), index);
        }
    }
}
