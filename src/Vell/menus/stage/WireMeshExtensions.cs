namespace Vell;

static class WireMeshExtensions
{
    /// <summary>Makes a model invisible, ready for its wireframe and its see-through copy to fade in.</summary>
    public static void ShowOnlyFadedCopies(this WireMesh part)
    {
        part.ChangePolygon(false);
        part.ChangeWire(true);
        part.ChangeTransparent(true);
        part.FadeOutPolygon(0);
        part.FadeOutWire(0);
    }
}
