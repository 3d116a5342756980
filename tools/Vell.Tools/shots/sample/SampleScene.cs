/*
 * Turns a map drawn in characters into a lit room with its own camera. Build goes through the map
 * cell by cell, laying a tile and putting on it whatever Thing returns for the mark. Thing and
 * CameraOver also serve other shots on their own, so a change to either shows there too.
 */
using static Vell.Paints;

namespace Vell.Tools;

/// <summary>A staged room that shows everything the drawing can do.</summary>
static class SampleScene
{
    /// <summary>
    /// A column is x and a row is negative z, so the M in row 8, column 10 stands at (10, 0, -8). A
    /// space gets a tile and an empty object.
    /// </summary>
    static readonly string[] Room =
    [
        "#########   #########",
        "#                   #",
        "# ##      H     ##  #",
        "# #              #  #",
        "#     X   *  S      #",
        "#     X     '       #",
        "#       *  '  #     #",
        "#     o       #  G  #",
        "#         M         #",
        "#      o    *   S   #",
        "# ###   o           #",
        "#   #        S  XX  #",
        "#                   #",
        "#########   #########",
    ];

    public static SceneObject Build()
    {
        var room = new SceneObject("Room", CameraOver(new Vector3(10, 0, -7), distance: 13));
        foreach (var (row, line) in Room.Index())
        foreach (var (column, mark) in line.Index())
        {
            room.AddChild(SampleModels.Tile.Create().At(column, 0, -row));
            room.AddChild(Thing(mark).At(column, 0, -row));
        }
        return room;
    }

    /// <summary>
    /// The angles must be set before the position, which is worked out from Forward. At distance 13
    /// the camera sits about 10.8 above the focus and 7.3 back from it.
    /// </summary>
    public static SceneObject CameraOver(Vector3 focus, float distance)
    {
        var camera = new SceneObject("Camera").With(new Camera { FieldOfView = 45 });
        camera.Transform.EulerAngles = new Vector3(56, 0, 0);
        camera.Transform.Position = focus - camera.Transform.Forward * distance;
        return camera;
    }

    /// <summary>
    /// The marks ' and * are wrapped in an outer object because Build places the result at height
    /// 0; the inner one keeps its own height of 0.8 or 0.5.
    /// </summary>
    public static SceneObject Thing(char mark) =>
        mark switch
        {
            '#' => SampleModels.Wall.Create(),
            'X' => SampleModels.Crate.Create(),
            'M' => Lit(SampleModels.Machine, Cyan, radius: 1.6f, scale: 1.25f, yaw: 30),
            'S' => Lit(SampleModels.Spider, Red, radius: 0, scale: 1.3f, yaw: 225),
            'H' => Lit(SampleModels.Shrine, Pink, radius: 2.4f, scale: 1.2f),
            'G' => Lit(SampleModels.Goal, Green, radius: 2),
            'o' => Lit(SampleModels.Pickup, Amber, radius: 0.9f),
            '\'' => new SceneObject("Shot", Lit(SampleModels.Bolt, Cyan, radius: 1, yaw: 35).At(0, 0.8f, 0)),
            '*' => new SceneObject("Shot", Ember().At(0, 0.5f, 0)),
            _ => new SceneObject("Nothing"),
        };

    static SceneObject Ember() =>
        new SceneObject("Ember").With(
            new Halo { Color = Red, Radius = 0.4f },
            new Halo { Radius = 0.14f },
            new GroundLight { Color = Red, Intensity = 0.2f }
        );

    /// <summary>
    /// A radius of 0 means no ground light at all, as for the spider. Scale goes to the model
    /// alone, so the light's radius is not multiplied by it.
    /// </summary>
    static SceneObject Lit(Model model, Color light, float radius, float scale = 1, float yaw = 0)
    {
        var thing = new SceneObject("Thing");
        if (radius > 0)
            thing.Add(
                new GroundLight
                {
                    Color = light,
                    Radius = radius,
                    Intensity = 0.22f,
                }
            );
        thing.AddMovingModel(model, scale);
        thing.Transform.EulerAngles = new Vector3(0, yaw, 0);
        return thing;
    }
}
