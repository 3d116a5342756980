/*
 * Hangs keels under the rim of a map and scatters tall props below and around it. Raise is an
 * iterator, so nothing is built until its steps are run; it pauses for a frame after the keels and
 * again after the props. Both share one material made for this map from its floor colours.
 */
namespace Vell;

/// <summary>Surrounds a map with the machinery of its band. Pure ornament: it never draws from the game's random source.</summary>
public static class MapBackdrop
{
    const int Margin = 16;
    /// <summary>
    /// Lots are 5 apart and props shift by 0 to 2 cells on each axis, so neighbouring columns or
    /// rows stay at least 3 apart.
    /// </summary>
    const int Spacing = 5;
    const float HighestTop = -3.2f;
    const float DepthStep = 0.7f;

    static readonly EnumDirection[] Sides = Enum.GetValues<EnumDirection>();

    public static Steps Raise(SceneObject map, EnumObjectType[,] grid, int floor, FloorColorRow colors)
    {
        var material = new Material("Backdrop")
        {
            Color = colors.BaseColor.Color,
            EmissionColor = colors.EmissionHdr.HdrColor,
        };
        var backdrop = SceneObject.Create("Backdrop", map);

        // Keeps only filled cells with an empty neighbour, and merges their keels into one mesh,
        // drawn by a single object.
        var keels = grid.Filled()
            .Where(filled => !IsCovered(grid, filled.Cell, reach: 1))
            .Select(filled => new MeshPlacement(
                BackdropModels.Keel.Mesh,
                Matrix4x4.CreateTranslation(filled.Cell.ToWorld())
            ));
        Prop(Mesh.Combine(keels), material).Spawn(backdrop);
        yield return Wait.Frame;

        for (var row = -Margin; row < grid.Rows() + Margin; row += Spacing)
        for (var column = -Margin; column < grid.Columns() + Margin; column += Spacing)
        {
            var lot = new Int2(column, row);
            var cell = lot + new Int2(lot.Scatter(3, floor + 1), lot.Scatter(3, floor + 2));
            if (IsCovered(grid, cell, reach: 3))
                continue;

            var model = lot.Scatter(5, floor) < 3 ? BackdropModels.LandmarkOn(floor) : BackdropModels.Pylon;
            // Six steps put the tops between -3.2 and -6.7.
            var top = HighestTop - lot.Scatter(6, floor + 3) * DepthStep;
            Prop(model.Mesh, material).Spawn(cell.ToWorld(top), Quaternion.Identity, backdrop);
        }
        yield return Wait.Frame;
    }

    static SceneObject Prop(Mesh mesh, Material material) =>
        new SceneObject("Prop").With(
            new MeshRenderer
            {
                Mesh = mesh,
                SharedMaterial = material,
                Shadows = ShadowMode.Off,
            }
        );

    /// <summary>
    /// Tests only the cells exactly reach steps away, not the cell itself or those between. Raise
    /// also asks far outside the grid, from about (-16, -16), where a plain array index would
    /// throw.
    /// </summary>
    static bool IsCovered(EnumObjectType[,] grid, Int2 cell, int reach)
    {
        foreach (var side in Sides)
            if (grid.At(cell + MapGrid.Towards(side) * reach) == EnumObjectType.None)
                return false;
        return true;
    }
}
