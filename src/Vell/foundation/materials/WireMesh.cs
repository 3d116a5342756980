namespace Vell;

/// <summary>Gives a model a wireframe copy and a see-through copy, which can be faded against its normal look.</summary>
public sealed partial class WireMesh : Component
{
    Skin? _skin;
    SkinCopy? _wire;
    SkinCopy? _transparent;
    Material? _InstanceMaterial;

    public bool CreateWireMesh { get; set; }
    public bool CreateTransparentMesh { get; set; }
    public Material? WireMaterial { get; set; }
    public Material? TransparentMaterial { get; set; }
    public bool EnabledWireMesh => _wire is not null;
    public bool EnabledTransparentMesh => _transparent is not null;

    /// <summary>A component that builds both copies from the usual materials as soon as it is created.</summary>
    public static WireMesh WithBothCopies() =>
        new()
        {
            CreateWireMesh = true,
            CreateTransparentMesh = true,
            WireMaterial = SharedMaterials.Wire,
            TransparentMaterial = SharedMaterials.Transparent,
        };

    public bool CheckCreateWire() => CreateWireMesh && !EnabledWireMesh;

    public bool CheckCreateTransparent() => CreateTransparentMesh && !EnabledTransparentMesh;

    /// <summary>Builds the copies that are missing, as the object's first children, and hides both.</summary>
    public void CreateMeshs()
    {
        if ((_skin ??= Skin.Of(Owner)) is not { Renderers.Count: > 0 } skin)
            return;
        if (CheckCreateWire())
        {
            _wire = AddCopy(
                "WireFrameObject",
                new SkinCopy
                {
                    Source = skin,
                    Material = (WireMaterial ?? SharedMaterials.Wire).Copy(),
                    AsLines = true,
                },
                0
            );
            _InstanceMaterial = skin.Material;
        }
        _InstanceMaterial ??= skin.SharedMaterial.Copy();
        if (CheckCreateTransparent())
        {
            // Taking the model's tints along with its texture keeps the colours from jumping when the model takes over.
            var material = (TransparentMaterial ?? SharedMaterials.Transparent).Copy();
            (material.Texture, material.Color, material.EmissionColor) = (
                _InstanceMaterial.Texture,
                _InstanceMaterial.Color,
                _InstanceMaterial.EmissionColor
            );
            _transparent = AddCopy(
                "TransparentObject",
                new SkinCopy { Source = skin, Material = material },
                EnabledWireMesh ? 1 : 0
            );
        }
        ChangeWire(false);
        ChangeTransparent(false);
    }

    public void ChangeWire(bool isShown) => _wire?.Owner.SetActive(isShown);

    public void ChangeTransparent(bool isShown) => _transparent?.Owner.SetActive(isShown);

    public void ChangePolygon(bool isShown) => _skin?.IsShown = isShown;

    public void DeleteMeshs()
    {
        _FadeWireCoroutine?.Stop();
        _FadeTransparentCoroutine?.Stop();
        _wire?.Owner.Destroy();
        _transparent?.Owner.Destroy();
        _wire = _transparent = null;
    }

    protected override void OnCreate()
    {
        if (WireMaterial is not null && !EnabledWireMesh)
            CreateMeshs();
    }

    SkinCopy AddCopy(string name, SkinCopy copy, int place)
    {
        Owner
            .AddChild(
                new SceneObject(name) { Layer = Owner.Layer }
                    .With(copy)
                    .Hidden()
            )
            .SiblingIndex = place;
        return copy;
    }
}
