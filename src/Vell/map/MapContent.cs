/*
 * Fills the resource catalog with the map viewer's scene and the templates from which maps are
 * built. Register walks the object kinds, asks TemplateOf for the recipe of each and files it
 * under paths made by MapTemplatePaths. MapTemplateCache makes its paths with the same class when
 * it loads, so a change of path belongs there and not here. Most recipes are delegates to the
 * template classes, and those that depend on the kind capture it.
 */
using static Vell.DefinedMapObjects.EnumObjectType;

namespace Vell;

/// <summary>Registers the resources of the maps and their objects.</summary>
static class MapContent
{
    public static void Register(ResourceCatalog catalog)
    {
        catalog.AddScene(MapViewerScene.Name, MapViewerScene.Build);
        catalog.AddTemplate(MapTemplatePaths.FloorCollider, FloorTemplates.Collision);

        foreach (var kind in Enum.GetValues<EnumObjectType>())
        {
            // A kind for which TemplateOf gives null gets no path here at all, not even a wall
            // collider. A new kind without a case in the switch is therefore skipped without a
            // word.
            if (TemplateOf(kind) is not { } template)
                continue;
            // The plain path is needed even for kinds with quality variants: Wall02 loads by
            // quality on a level but by its plain path in a trap room.
            catalog.Add(MapTemplatePaths.Plain(kind), template);

            // The collision piece has a path of its own because it is placed apart from the
            // visible wall. MapArrangement throws for a cell tagged as a wall whose kind has no
            // such piece.
            if (kind.IsFixedWall())
                catalog.AddTemplate(MapTemplatePaths.WallCollider(kind), () => WallTemplates.Collision(kind));

            // The walls are light enough for every quality, so their variants are one template.
            if (kind.IsWall() || kind is Gate01 or Gate02)
            {
                // Wall01 thus lies under "Map/Wall/Wall01" and, for the Low setting, also under
                // "Map/Wall/Low/Wall01", so a load by quality finds it whatever the setting.
                foreach (var quality in Enum.GetValues<EnumQualitySetting>())
                    catalog.Add(MapTemplatePaths.InQuality(kind, quality), template);
            }
        }
    }

    /// <summary>None for generators, mimicry walls, the shop and the tutorial's cells, which their own folders register.</summary>
    static Template? TemplateOf(EnumObjectType kind) =>
        kind switch
        {
            Floor01 => new(FloorTemplates.Plain),
            Floor02 => new(FloorTemplates.Damage),
            Floor03 => new(FloorTemplates.Rough),
            Floor04 => new(TrapTemplates.Bumper),
            Floor05 => new(() => FloorTemplates.Belt(kind, EnumDirection.East)),
            Floor06 => new(() => FloorTemplates.Belt(kind, EnumDirection.West)),
            Floor07 => new(() => FloorTemplates.Belt(kind, EnumDirection.North)),
            Floor08 => new(FloorTemplates.Ice),
            Floor09 => new(FloorTemplates.Reserved),
            Water01 => new(FloorTemplates.Water),

            _ when kind.IsFixedWall() => new(() => WallTemplates.Fixed(kind)),
            Wall02 => new(WallTemplates.Breakable),
            Wall03 => new(WallTemplates.Damaging),
            Wall04 => new(() => WallTemplates.Sliding(kind, yaw: 0)),
            Wall05 => new(() => WallTemplates.Sliding(kind, yaw: 90)),
            Wall06 => new(() => WallTemplates.Sawing(kind, MoveWall.EnumMoveType.Type2)),
            Wall07 => new(() => WallTemplates.Sawing(kind, MoveWall.EnumMoveType.Type3)),
            _ when kind.IsTurret() => new(() => WallTemplates.Turret(kind, (EnumDirection)(kind - BeamTurret01))),
            Gate01 => new(WallTemplates.SealedGate),
            Gate02 => new(WallTemplates.RoomGate),
            SwitchGate01 => new(WallTemplates.SwitchedGate),
            EnumObjectType.SwitchTrigger => new(WallTemplates.Switch),

            EnumObjectType.FireFountain => new(TrapTemplates.Fountain),
            EnumObjectType.Mine => MineTemplates.Hidden,

            StartPosition => new(MarkerTemplates.Start),
            GoalPosition => new(MarkerTemplates.Goal),
            TrapRoomStart => new(MarkerTemplates.TrapStart),
            TrapRoomGoal => new(MarkerTemplates.TrapGoal),
            Trigger01 => new(MarkerTemplates.TriggerArea),
            TreasureChest01 => new(MarkerTemplates.Chest),
            BonusFloor or TrapRoomItemFloor => new(() => MarkerTemplates.ItemSpot(kind)),
            TrapRoomEnemyFloor or (>= FloorGuardPosition01 and <= FloorGuardPosition03) => new(() =>
                MarkerTemplates.EnemySpot(kind)
            ),
            BossPosition => new(() => MarkerTemplates.EnemySpot(kind, Tags.BossPosition)),
            _ => null,
        };
}
