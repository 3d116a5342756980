namespace Vell.Engine;

/// <summary>A cell of the shape grid as one number, and a hash of it that spreads neighbouring cells apart.</summary>
static class CellKey
{
    public static long Of(int x, int z) => (long)x << 32 | (uint)z;

    public static long Of((int X, int Z) cell) => Of(cell.X, cell.Z);

    /// <summary>
    /// A long's own hash folds its halves together, so that every cell on a diagonal, where x and z cancel out, shared one
    /// bucket, and a lookup of a cell took an eighth of a crowd's frame. A multiply by the golden ratio spreads them.
    /// </summary>
    public sealed class Mixer : IEqualityComparer<long>
    {
        const ulong GoldenRatio = 0x9E3779B97F4A7C15UL;

        public bool Equals(long a, long b) => a == b;

        public int GetHashCode(long key) => (int)((ulong)key * GoldenRatio >> 32);
    }
}
