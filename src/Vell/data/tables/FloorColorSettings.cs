namespace Vell;

/// <summary>Lays the floor colours out as arrays that a scene can tune, beside the values they started with.</summary>
public sealed class FloorColorSettings : Component
{
    public Material? FloorMat { get; init; }
    public MeshRenderer[] Renderers { get; init; } = [];

    public FloorColors? FloorColors { get; private set; }
    public Color[] BaseColor { get; set; } = [];
    public Color[] EmissionHdr { get; set; } = [];
    public Color[] _PrevColor { get; private set; } = [];
    public Color[] _PrevHdr { get; private set; } = [];

    protected override void OnStart()
    {
        FloorColors = new FloorColors();
        BaseColor = [.. FloorColors.Table.Select(row => row.BaseColor.Color)];
        EmissionHdr = [.. FloorColors.Table.Select(row => row.EmissionHdr.HdrColor)];
        _PrevColor = [.. BaseColor];
        _PrevHdr = [.. EmissionHdr];
    }
}
