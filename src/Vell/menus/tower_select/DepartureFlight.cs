namespace Vell;

/// <summary>The clip that clears the screen for the departure and flies the camera down to the launch pad.</summary>
sealed class DepartureFlight(
    Transform camera,
    SceneObject pad,
    Transform padView,
    SceneObject choices,
    SceneObject skip
) : CutSceneBehaviour
{
    readonly Vector3 _From = camera.Position;
    readonly Quaternion _Facing = camera.Rotation;

    public required Vector3 PadPlace { get; init; }

    public override void OnBehaviourPlay()
    {
        choices.SetActive(false);
        skip.SetActive(true);
        pad.Transform.Position = PadPlace;
        pad.SetActive(true);
        camera.Owner.Add(new FreeSePlayer()).PlayOnShot(Sounds.Warp);
    }

    public override void ProcessFrame(float progress)
    {
        var eased = 1 - MathF.Pow(1 - progress, 3);
        camera.Position = Vector3.Lerp(_From, padView.Position, eased);
        camera.Rotation = Quaternion.Slerp(_Facing, padView.Rotation, eased);
    }
}
