namespace Vell;

/// <summary>The camera rig of a run and the light that goes with it.</summary>
public static class RunCamera
{
    /// <summary>Degrees by which the view looks down.</summary>
    public const float Pitch = 56;

    const float Distance = 15;
    const float FieldOfView = 42;

    // Looking straight at the machine would show almost twice as much ground ahead of it as behind, and enemies that
    // notice it from six cells could strike from out of sight. Aiming a cell behind it evens the two out.
    const float SouthOfMachine = 1;

    public static CameraController Build()
    {
        var rig = new SceneObject("CameraRig");
        rig.Transform.LocalRotation = Quaternion.Euler(Pitch, 0, 0);
        var lens = rig.AddChild(new SceneObject("CameraPoint")).Add(new Camera { FieldOfView = FieldOfView });
        return rig.Add(
            new CameraController
            {
                _CameraPoint = lens.Transform,
                _Distance = -rig.Transform.Forward * Distance - Vector3.UnitZ * SouthOfMachine,
                _NearClip = 2,
                _FarClip = 45,
            }
        );
    }

    public static LightManager BuildLight(CameraController camera)
    {
        var sun = new SceneObject("Light");
        sun.Transform.LocalRotation = Quaternion.Euler(50, 58, 0);
        var bloom = camera._CameraPoint.Owner.Require<Camera>().Bloom;
        return sun.Add(new LightManager { _DirectionLight = sun.Add(new Light()), _Bloom = bloom });
    }
}
