namespace Vell;

/// <summary>The first cell of the <c>Gate01</c> pair on each side of a piece.</summary>
public sealed class PieceOpenings
{
    readonly Int2?[] _BySide = new Int2?[4];

    public PieceOpenings(EnumObjectType[,] piece)
    {
        foreach (var cell in piece.CellsOf(EnumObjectType.Gate01))
        {
            if (Beside(cell, EnumDirection.East) == EnumObjectType.Gate01)
                Note(cell, inside: EnumDirection.North);
            if (Beside(cell, EnumDirection.South) == EnumObjectType.Gate01)
                Note(cell, inside: EnumDirection.West);
        }

        EnumObjectType Beside(Int2 cell, EnumDirection side) => piece.At(cell + MapGrid.Towards(side));

        // A pair with something on one side opens to the other.
        void Note(Int2 cell, EnumDirection inside) =>
            _BySide[(int)(Beside(cell, inside) == EnumObjectType.None ? inside : Opposite(inside))] = cell;
    }

    public Int2? this[EnumDirection side] => _BySide[(int)side];

    public static EnumDirection Opposite(EnumDirection side) => (EnumDirection)(((int)side + 2) % 4);
}
