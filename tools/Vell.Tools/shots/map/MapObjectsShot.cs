/*
 * Finds the template of each object kind for floor 1 at high quality, leaves out kinds that have
 * none, and photographs idle copies of the others.
 */
using static Vell.DefinedMapObjects;

namespace Vell.Tools;

/// <summary>A contact sheet of every object kind.</summary>
public sealed class MapObjectsShot : Shot
{
    public override bool HasText => false;

    public override void Take(Studio studio)
    {
        // Made first because the query below is lazy: its templates load only when SaveModels
        // walks it, with the game already there.
        studio.NewGame();
        var kinds =
            from kind in Enum.GetValues<EnumObjectType>()
            let map = kind == EnumObjectType.MimicryWall ? MapKind.Level : MapKind.Tutorial
            let template = Resources.Load<Template>(
                MapTemplatePaths.Of(kind, map, Constant.EnumQualitySetting.High, floor: 1)
            )
            where template != null
            select ($"{kind}", (Func<SceneObject>)(() => new SceneObject("Cell", MapViewer.IdleCopy(template))));
        studio.SaveModels(kinds, size: 160, yaw: 20, pitch: 45);
    }
}
