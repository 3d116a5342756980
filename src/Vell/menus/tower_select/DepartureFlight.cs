namespace Vell;

/// <summary>The clip that clears the screen for the departure and flies the camera down to the launch pad.</summary>
sealed class DepartureFlight(Transform camera, Transform padView, SceneObject choices, SceneObject[] shown)
    : CutSceneBehaviour
{
    readonly Vector3 _From = camera.Position;
    readonly Quaternion _Facing = camera.Rotation;

    public override void OnBehaviourPlay()
    {
        choices.SetActive(false);
        foreach (var each in shown)
            each.SetActive(true);
        camera.Owner.Add(new FreeSePlayer()).PlayOnShot(Sounds.Warp);
    }

    public override void ProcessFrame(float progress)
    {
        var eased = 1 - MathF.Pow(1 - progress, 3);
        camera.Position = Vector3.Lerp(_From, padView.Position, eased);
        camera.Rotation = Quaternion.Slerp(_Facing, padView.Rotation, eased);
    }
}
