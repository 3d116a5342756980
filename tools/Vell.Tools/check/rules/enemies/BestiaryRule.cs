namespace Vell.Tools;

/// <summary>Every ordinary enemy has its row, body, texts and archive page; every floor has enemies; every act has a user.</summary>
public sealed class BestiaryRule : ContentRule
{
    const string Rows = "Parameters/Enemy/EnemyData";
    const string Bodies = "enemies/models";
    const int TopFloor = 100;
    const int MostTriangles = 600;
    const int UnusedAttack = 11;

    protected override void Check()
    {
        var enemies = EnemyMaster.GetInstance();
        RequireOneRowEach(Rows, Bestiary.Ids, enemies.Info.Datas.Select(row => row.ID));
        var rows = Bestiary.Ids.Where(id => id != EnumEnemyId.Generator).Select(id => enemies[id]).ToList();
        foreach (var row in rows)
        {
            CheckRow(row, enemies);
            CheckBody(row);
        }

        foreach (var floor in Enumerable.Range(1, TopFloor))
        {
            Require(
                enemies.GetSpawnList(floor, EnemyMaster.OrdinaryGeneratorsOnly).Count > 0,
                Rows,
                floor,
                "has no enemy for its generators"
            );
            Require(enemies.GetSpawnListTrapRoom(floor).Count > 0, Rows, floor, "has no enemy for its trap room");
        }

        RequireUsed("normal action", Enumerable.Range(1, 11), rows.Select(row => row.NormalAlgorithmId));
        RequireUsed("trigger condition", Enumerable.Range(1, 12), rows.Select(row => row.TriggerConditionId));
        RequireUsed("trigger action", Enumerable.Range(1, 14), rows.Select(row => row.TriggerAlgorithmId));
        RequireUsed(
            "attack action",
            Enumerable.Range(1, 19).Except([UnusedAttack]),
            rows.Select(row => row.AttackAlgorithmId)
        );
        CheckArchive();
    }

    void CheckRow(EnemyInfo row, EnemyMaster enemies)
    {
        RequireText(Rows, $"Txt_EnemyName_{row.ID}");
        RequireText(Rows, $"Txt_EnemyInfo_{row.ID}");
        Require(row is { HP: > 0, GenerateMax: > 0, GenerateInterval: > 0 }, Rows, row.ID, "cannot be spawned");
        var makesCopies = row.TriggerAlgorithmId is 6 or 7;
        Require(!makesCopies || enemies.GetGenerateId(row.ID) != default, Rows, row.ID, "has nothing to copy");
        foreach (var key in row.WeaponKeys)
            RequireResource<Template>(Rows, EnemyAttacks.Folder + key);
    }

    void CheckBody(EnemyInfo row)
    {
        var model = Bestiary.Of(row.ID).Model;
        var parts = model.Create();
        var triangles = model.Mesh.TriangleCount;
        Require(triangles <= MostTriangles, Bodies, row.ID, $"has {triangles} triangles");
        Require(parts.FindJoint(EnemyJoints.Muzzle) is not null, Bodies, row.ID, "has no muzzle");
        var aimsTurret = row.TriggerAlgorithmId == 3;
        Require(!aimsTurret || parts.FindJoint(EnemyJoints.Turret) is not null, Bodies, row.ID, "has no turret");
        foreach (var clip in new[] { "Idle", "Move", "Attack1" })
            Require(model.Clips.Named(clip) is not null, Bodies, row.ID, $"has no clip {clip}");
        Require(row.AttackTimingFrameOfMotion1 == AttackTiming.Blow, Rows, row.ID, "fires out of time with its clip");
        var hasSecondAttack = row.AttackTimingFrameOfMotion2 > 0;
        Require(!hasSecondAttack || model.Clips.Named("Attack2") is not null, Bodies, row.ID, "has no clip Attack2");
    }

    void CheckArchive()
    {
        var distances = new EnemyDataBaseIconDistance();
        RequireOneRowEach(
            distances.Path,
            EnemyArchiveContent.Exhibits.Select(exhibit => exhibit.Id),
            distances.Datas.Select(row => row.Id)
        );
        foreach (var id in Bestiary.Ids)
        {
            // The player turns the model freely, so the view must hold the ball round its bounds.
            var reach = Bestiary.Of(id).Model.Mesh.Bounds.Size.Length() / 2;
            if (distances.Find(id) is { } row)
                Require(row.Distance >= reach, distances.Path, id, $"needs a distance of {reach:0.000}");
        }
    }

    void RequireUsed(string kind, IEnumerable<int> acts, IEnumerable<int> used)
    {
        foreach (var act in acts.Except(used))
            Require(false, Rows, $"{kind} {act}", "is used by no enemy");
    }
}
