using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vell.Desktop;

/// <summary>
/// Compiles the game's methods on other cores, so that the first visit to a scene does not wait for the compiler: it
/// was most of the first frame of a run. The engine's are left to their first call, since most of them have had it by
/// the title, and the rest would cost more memory than time.
/// </summary>
public static class AheadCompiler
{
    const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic;

    /// <summary>One core is left to the game's own thread.</summary>
    static readonly ParallelOptions AllButOne = new()
    {
        MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1),
    };

    public static Task Start() =>
        Task.Run(() => Parallel.ForEach(typeof(VellGame).Assembly.GetTypes(), AllButOne, Compile));

    static void Compile(Type type)
    {
        // An open generic has no code of its own until it is given its arguments.
        if (type.ContainsGenericParameters)
            return;
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
                continue;
            try
            {
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
            }
            catch (Exception error) when (error is ArgumentException or NotSupportedException)
            {
                // A method that cannot be compiled alone is compiled at its first call, as any other would be.
            }
        }
    }
}
