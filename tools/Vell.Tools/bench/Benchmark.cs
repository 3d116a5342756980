namespace Vell.Tools;

/// <summary>One scenario of "dev.sh bench".</summary>
public abstract class Benchmark
{
    public abstract string Name { get; }

    public abstract IEnumerable<Figure> Measure();
}
