namespace Vell;

/// <summary>Plays the particles under an object, turned to its own heading, and goes when they have stopped.</summary>
public class EffectManager : Component
{
    ParticleSystem? _BaseParticle;
    List<ParticleSystem> _ChildrenParticle = [];

    public required SceneObject _BaseObject { get; init; }

    protected override void OnCreate()
    {
        _BaseParticle = _BaseObject.Get<ParticleSystem>();
        _ChildrenParticle = _BaseObject.GetAllInChildren<ParticleSystem>();
        // The stream ends with the component.
        Frames.Where(_ => _BaseParticle is { IsStopped: true }).Subscribe(_ => Owner.Destroy());
    }

    protected override void OnStart()
    {
        foreach (var particle in _ChildrenParticle)
        {
            particle.StartRotation = new Vector3(0, float.DegreesToRadians(Transform.EulerAngles.Y), 0);
            particle.Play();
        }
    }
}
