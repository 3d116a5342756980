/*
 * Builds the two kinds of floor pickup, items and silver, as templates that MainSceneInstaller
 * ties to their spawn factories. Both start from Body, a kinematic trigger sphere, then get a
 * tilted picture from AddIcon and a lit ring from AddMarker, and last the component that reacts to
 * a touch. The ring models and ingot pictures are static, so pickups of a kind share them.
 */
using static Vell.Paints;

namespace Vell;

/// <summary>How pickups look: a picture that hovers over a ring of light.</summary>
public static class PickupTemplates
{
    /// <summary>
    /// Pickup.Hover moves the origin between 0 and 0.5, and the sphere's centre sits 0.2 above it,
    /// so the centre travels between heights 0.2 and 0.7.
    /// </summary>
    const float ReachRadius = 0.45f;

    static readonly Model ItemRing = RingOf(AmberLight, .36);
    static readonly Model SilverRing = RingOf(WhiteLight.Shade(.6), .26);

    static readonly Texture OneIngot = Ingots((0, 0, 0));
    static readonly Texture TwoIngots = Ingots((-.25, 0, 0), (.25, 0, 0));
    static readonly Texture ThreeIngots = Ingots((-.25, 0, 0), (.25, 0, 0), (0, .26, 0));

    public static Template Item { get; } = new(BuildItem);
    public static Template Silver { get; } = new(BuildSilver);

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below ThreeIngots or it would
    /// be given null.
    /// </summary>
    public static Sprite SilverIcon { get; } = new(ThreeIngots);

    static SceneObject BuildItem()
    {
        var pickup = Body("Item");
        var icon = AddIcon(pickup, size: 0.85f);
        // Hidden until ItemObject.Id is set and its sprite is found; ShowIcon then switches it on.
        icon.Enabled = false;
        return pickup.With(new ItemObject { _Icon = icon, _Marker = AddMarker(pickup, ItemRing, Amber) });
    }

    static SceneObject BuildSilver()
    {
        var pickup = Body("Silver");
        var icon = AddIcon(pickup, size: 0.62f);
        // The same picture as EnumIconType.Double, shown until ChangeIcon picks another.
        icon.Material.Texture = TwoIngots;
        return pickup.With(
            new SilverObject
            {
                _Icon = icon,
                _IconSingle = OneIngot,
                _IconDouble = TwoIngots,
                _IconTriple = ThreeIngots,
                _Marker = AddMarker(pickup, SilverRing, Paints.Silver),
            }
        );
    }

    static SceneObject Body(string name) =>
        new SceneObject(name).With(
            new RigidBody { IsKinematic = true },
            new SphereCollider
            {
                IsTrigger = true,
                Radius = ReachRadius,
                Center = new Vector3(0, 0.2f, 0),
            }
        );

    /// <summary>The camera never turns, so the picture is simply tilted to face it.</summary>
    static MeshRenderer AddIcon(SceneObject pickup, float size)
    {
        var icon = pickup.AddChild(new SceneObject("Icon").At(0, size / 2, 0));
        icon.Transform.LocalRotation = Quaternion.Euler(RunCamera.Pitch, 0, 0);
        icon.Transform.LocalScale = new Vector3(size);
        return icon.Add(
            new MeshRenderer
            {
                Mesh = Mesh.Quad,
                SharedMaterial = Material.Transparent,
                Shadows = ShadowMode.Off,
            }
        );
    }

    static Transform AddMarker(SceneObject pickup, Model ring, Color light) =>
        pickup
            .AddModel(ring)
            .With(
                new GroundLight
                {
                    Color = light,
                    Radius = 0.8f,
                    Intensity = 0.3f,
                }
            )
            .Transform;

    static Model RingOf(Paint paint, double radius) =>
        new(m => m.Ring(paint, radius, radius - .03, .01, (0, .02, 0), sides: 16));

    /// <summary>
    /// Each place is the centre of one ingot 0.46 wide and 0.26 high. Centres at -0.25 and 0.25
    /// leave a gap of 0.04 between neighbours, and a third at height 0.26 rests on top of both.
    /// </summary>
    static Texture Ingots(params Triple[] places)
    {
        var pile = new Model(m =>
        {
            foreach (var place in places)
                m.Box(Paints.Silver.Shade(1.15), (.46, .26, .9), place, bevel: .03).Taper(.72, .85);
        });
        return ModelPicture.Of(() => pile.Create(), size: 96, yaw: 145, pitch: 32);
    }
}
