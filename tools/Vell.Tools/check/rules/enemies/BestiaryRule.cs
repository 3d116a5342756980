/*
 * Starts from the ids in Bestiary and checks each enemy's data row against its model, its texts
 * and the acts that its row names. After the single rows come the checks that need the whole
 * table: spawn lists for each floor, a user for each act, and the archive's viewing distances.
 * Rows and Bodies are the labels under which problems are reported, depending on whether the data
 * or the model is at fault.
 */
namespace Vell.Tools;

/// <summary>Every ordinary enemy has its row, body, texts and archive page; every floor has enemies; every act has a user.</summary>
public sealed class BestiaryRule : ContentRule
{
    const string Rows = "Parameters/Enemy/EnemyData";
    const string Bodies = "enemies/models";
    const int MostTriangles = 600;

    protected override void Check()
    {
        var enemies = EnemyMaster.GetInstance();
        RequireOneRowEach(Rows, Bestiary.Ids, enemies.Info.Datas.Select(row => row.ID));
        // The generator must have its one row, but it is left out of the row and body checks, and
        // its row does not count as a user of an act. CheckArchive does include it.
        var rows = Bestiary.Ids.Where(id => id != EnumEnemyId.Generator).Select(id => enemies[id]).ToList();
        foreach (var row in rows)
        {
            CheckRow(row, enemies);
            CheckBody(row);
        }

        // The range takes a count, not an end: floors 3 to 7 need 7 - 3 + 1 = 5.
        foreach (var floor in Enumerable.Range(TowerFloors.First, TowerFloors.Last - TowerFloors.First + 1))
        {
            Require(
                enemies.GetSpawnList(floor, EnemyMaster.OrdinaryGeneratorsOnly).Count > 0,
                Rows,
                floor,
                "has no enemy for its generators"
            );
            Require(enemies.GetSpawnListTrapRoom(floor).Count > 0, Rows, floor, "has no enemy for its trap room");
        }

        // The filter has already found the acts without a user, so each one that arrives here is a
        // problem.
        foreach (var act in EnemyBase.Acts.Where(act => !rows.Exists(row => Names(row, act))))
            Require(false, Rows, act.Name, "is used by no enemy");
        CheckArchive();
    }

    void CheckRow(EnemyInfo row, EnemyMaster enemies)
    {
        RequireText(Rows, $"Txt_EnemyName_{row.ID}");
        RequireText(Rows, $"Txt_EnemyInfo_{row.ID}");
        Require(row is { HP: > 0, GenerateMax: > 0, GenerateInterval: > 0 }, Rows, row.ID, "cannot be spawned");
        var trigger = EnemyBase.Act(ActKind.Trigger, row.TriggerAlgorithmId);
        // Comparing with true makes an id without an act count as lacking the trait, so such a row
        // needs nothing to copy.
        var makesCopies = trigger?.Has(ActTrait.MakesCopies) == true;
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
        // Only a trigger that aims a turret makes the turret joint necessary, whereas the muzzle
        // is needed by each model.
        var aimsTurret = EnemyBase.Act(ActKind.Trigger, row.TriggerAlgorithmId)?.Has(ActTrait.AimsTurret) == true;
        Require(!aimsTurret || parts.FindJoint(EnemyJoints.Turret) is not null, Bodies, row.ID, "has no turret");
        foreach (var clip in new[] { "Idle", "Move", "Attack1" })
            Require(model.Clips.Named(clip) is not null, Bodies, row.ID, $"has no clip {clip}");
        Require(row.AttackTimingFrameOfMotion1 == AttackTiming.Blow, Rows, row.ID, "fires out of time with its clip");
        // A second timing of 0 stands for no second attack, and then the clip Attack2 may be
        // absent.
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
        // Half the diagonal of the bounds is the radius of that ball: a size of 2 by 3 by 6 has a
        // diagonal of 7, so the distance must be at least 3.5.
        foreach (var id in Bestiary.Ids)
        {
            // The player turns the model freely, so the view must hold the ball round its bounds.
            var reach = Bestiary.Of(id).Model.Mesh.Bounds.Size.Length() / 2;
            // An id without a distance row is passed over here, since the row count above reports
            // missing rows for the exhibits.
            if (distances.Find(id) is { } row)
                Require(row.Distance >= reach, distances.Path, id, $"needs a distance of {reach:0.000}");
        }
    }

    /// <summary>Whether a row names the act in the act's own column.</summary>
    static bool Names(EnemyInfo row, EnemyAct act) =>
        act.Id
        == act.Kind switch
        {
            ActKind.Normal => row.NormalAlgorithmId,
            ActKind.TriggerCondition => row.TriggerConditionId,
            ActKind.Trigger => row.TriggerAlgorithmId,
            _ => row.AttackAlgorithmId,
        };
}
