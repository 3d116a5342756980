using static Vell.CellParts;

namespace Vell;

/// <summary>The templates of mines.</summary>
public static class MineTemplates
{
    /// <summary>The floor's own mine, and the one that enemies lay. Whoever places it sets its power.</summary>
    public static Template Hidden { get; } = new(BuildHidden);

    public static Template Player { get; } = PlayerMine(HazardModels.PlayerMine, damage: 1500, range: 2);
    public static Template PlayerStrong { get; } = PlayerMine(HazardModels.StrongPlayerMine, damage: 6000, range: 3);

    static SceneObject BuildHidden()
    {
        var mine = Cell(EnumObjectType.Mine, Tags.Mine).Sensing(0.6f);

        // Ice has no body of its own, and a contact needs one on either side.
        mine.Add(new RigidBody { IsKinematic = true });
        return mine.With(
            new Mine
            {
                _MeshRenderer = mine.Add(new MeshRenderer { Mesh = HazardModels.HiddenMine.Mesh, Enabled = false }),
                _TriggerCollider = mine.Require<Collider>(),
                _LockField = mine.AddChild(new SceneObject("LockField").Moving(HazardModels.LockField).Hidden()),
                _ExplosionRange = mine.AddChild(
                    new SceneObject("ExplosionRange")
                        .At(0, 0.03f, 0)
                        .Showing(HazardModels.BlastArea.Mesh, Material.Additive)
                        .Hidden()
                ),
                _CheckHitObject = mine.AddChild(new SceneObject("ShotSensor").Sensing(0.5f, height: 0.6f)),
                _ExplosionPrefab = MapEffects.Blast(Paints.Orange, radius: 2),
                _TriggerSe = Sounds.MineTrigger,
            }
        );
    }

    static Template PlayerMine(Model model, float damage, float range)
    {
        var explosion = MapEffects.Blast(Paints.Cyan, range);
        return new(() =>
            new SceneObject(nameof(MineObject))
                .Showing(model.Mesh)
                .Lighting(Paints.Cyan, radius: 0.8f)
                .With(
                    new MineObject
                    {
                        _Damage = damage,
                        _ExplosionRnage = range,
                        _Explosion = explosion,
                    }
                )
        );
    }
}
