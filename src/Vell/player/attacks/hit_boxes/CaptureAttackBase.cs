namespace Vell;

/// <summary>The hit box of an enemy that seizes the machine: it also reports what stays inside it.</summary>
public class CaptureAttackBase : HitBox
{
    /// <summary>Whatever is inside, once each physics step.</summary>
    public Observable<SceneObject> Capture => this.TriggerStays.Select(other => other.Owner);

    protected override bool Reports(SceneObject touched) => true;
}
