namespace Vell;

/// <summary>Something that can shake the camera.</summary>
public sealed class CameraImpulseSource : Component
{
    public void GenerateImpulse(Vector3 velocity) => GenerateImpulseAt(Transform.Position, velocity);

    public void GenerateImpulseAt(Vector3 position, Vector3 velocity) => CameraShake.Impulse(position, velocity);
}

/// <summary>A stretch of a cut-scene at whose end the camera shakes.</summary>
public sealed record CameraImpulseClip(CameraImpulseSource? _CameraImpulse, Transform _ImpulseObject, Vector3 _Velocity)
{
    public CameraImpulseClipBehaviour CreatePlayable()
    {
        var behaviour = new CameraImpulseClipBehaviour();
        behaviour.SetData(_CameraImpulse, _ImpulseObject, _Velocity);
        return behaviour;
    }
}

/// <summary>A <see cref="CameraImpulseClip"/> while it plays.</summary>
public sealed class CameraImpulseClipBehaviour
{
    CameraImpulseSource? _CameraImpulse;
    Transform? _ImpulseObject;
    Vector3 _Velocity;

    public void SetData(CameraImpulseSource? source, Transform place, Vector3 velocity) =>
        (_CameraImpulse, _ImpulseObject, _Velocity) = (source, place, velocity);

    /// <summary>For the cut-scene to call when it leaves the clip, pauses or stops.</summary>
    public void OnBehaviourPause()
    {
        if (_CameraImpulse.IsAlive() && _ImpulseObject is not null)
            _CameraImpulse.GenerateImpulseAt(_ImpulseObject.Position, _Velocity);
    }
}
