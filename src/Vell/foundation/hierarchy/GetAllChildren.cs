/*
 * Searches below a scene object, either among its direct children or, through the recursive
 * getChildrens, in the whole tree. The starting object is never tested, so it is not in the
 * result.
 */
using System.Text.RegularExpressions;

namespace Vell;

/// <summary>Finds children, hidden ones too. A pattern is a regular expression; an empty one matches every name.</summary>
public static class GetAllChildren
{
    /// <summary>The matching descendants, depth first.</summary>
    public static List<SceneObject> GetAll(SceneObject obj, string? strPattern = null)
    {
        var found = new List<SceneObject>();
        getChildrens(obj, strPattern, ref found);
        return found;
    }

    public static void getChildrens(SceneObject obj, string? strPattern, ref List<SceneObject> found)
    {
        foreach (var child in obj.Children)
        {
            // A child that fails the test is still descended into, so a match can sit below a
            // parent that is left out.
            if (Matches(child, strPattern))
                found.Add(child);
            getChildrens(child, strPattern, ref found);
        }
    }

    public static List<SceneObject> GetChildren(SceneObject obj, string? strPattern = null) =>
        [.. obj.Children.Where(child => Matches(child, strPattern))];

    public static List<SceneObject> GetChildren(SceneObject obj, int layer) =>
        [.. obj.Children.Where(child => child.Layer == layer)];

    /// <summary>
    /// Matches without a T drop out.
    /// </summary>
    public static T[] GetAllChildrenComponent<T>(SceneObject obj, string? strPattern = null)
        where T : class => [.. GetAll(obj, strPattern).Select(child => child.Get<T>()).OfType<T>()];

    /// <summary>
    /// The pattern may match anywhere in the name: "Arm" also finds "LeftArm", while "^Arm$" does
    /// not.
    /// </summary>
    static bool Matches(SceneObject candidate, string? pattern) =>
        string.IsNullOrEmpty(pattern) || Regex.IsMatch(candidate.Name, pattern);
}
