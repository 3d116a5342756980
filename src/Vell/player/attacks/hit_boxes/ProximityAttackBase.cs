namespace Vell;

/// <summary>A melee hit box: a claw or a fist that its owner switches on for the active frames of an attack.</summary>
public class ProximityAttackBase : HitBox
{
    public bool CheckLayer(int layer) => layer == Layers.Player || (layer == Layers.Enemy && Owner.Layer != layer);

    public bool CheckTag(string tag) => tag is Tags.Enemy or Tags.Player;

    protected override bool Reports(SceneObject touched) => CheckLayer(touched.Layer) && CheckTag(touched.Tag);
}
