using static Vell.Kit;

namespace Vell;

/// <summary>The scene in which a designer looks at map pieces: <c>./play.sh --scene MapViewer</c>.</summary>
public static class MapViewerScene
{
    public const string Name = "MapViewer";

    /// <summary>A camera that looks steeply down, through no haze.</summary>
    public static SceneObject Eye()
    {
        var eye = new SceneObject("Camera").With(
            new Camera
            {
                FieldOfView = 42,
                FarClip = 200,
                Backdrop = new Backdrop(Backdrop.Tower.Top, Backdrop.Tower.Bottom),
            }
        );
        eye.Transform.LocalRotation = Quaternion.Euler(62, 0, 0);
        return eye;
    }

    public static IEnumerable<SceneObject> Build()
    {
        var eye = Eye();
        var piece = new SceneObject("MapParent");
        var screen = Screen(
            Panel(Label("Txt_MapViewer_Title"), Dropdown("MapDropdown").As(out var list))
                .Sized(width: 280)
                .At(Anchor.TopLeft, 16, 16)
        );
        return
        [
            eye,
            piece,
            screen.With(
                new MapViewer
                {
                    MapDropdown = list,
                    MapParent = piece,
                    Eye = eye.Transform,
                }
            ),
        ];
    }
}
