namespace Vell;

/// <summary>Builders for the scenery behind the menus.</summary>
static class Stage
{
    public static Camera Lens(Vector3 from, Vector3 towards, float fieldOfView, Backdrop backdrop, int order = 0)
    {
        var camera = new SceneObject("Camera").Add(
            new Camera
            {
                FieldOfView = fieldOfView,
                Backdrop = backdrop,
                Order = order,
            }
        );
        camera.Transform.LocalPosition = from;
        camera.Transform.LocalRotation = Quaternion.LookRotation(towards - from);
        return camera;
    }

    /// <summary>A model that plays its first clip, if it has one.</summary>
    public static SceneObject Prop(string name, Model model, float scale = 1)
    {
        var prop = new SceneObject(name);
        if (model.Clips.Count > 0)
            prop.AddMovingModel(model, scale, unscaledTime: true);
        else
            prop.AddModel(model, scale);
        return prop;
    }

    /// <summary>A machine at rest, scaled so that its longest side has the given length.</summary>
    public static SceneObject Machine(EnumMachineType kind, float length, float yaw)
    {
        var model = MachineModels.Of(kind);
        var size = model.Mesh.Bounds.Size;
        var machine = Prop(kind.ToString(), model, length / Math.Max(size.Y, Math.Max(size.X, size.Z)));
        machine.Transform.LocalRotation = Quaternion.Euler(0, yaw, 0);
        return machine;
    }
}
