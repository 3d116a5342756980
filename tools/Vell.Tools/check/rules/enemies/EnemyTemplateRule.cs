/*
 * Loads the template of each ordinary enemy and checks its sample object against the enemy's data
 * row. CheckParts covers what each enemy needs, and CheckTrapRoomEnemy adds stricter demands for
 * rows that may spawn in a trap room. Problems are filed under Templates when the object is at
 * fault and under Rows when the row's choice of act or room is.
 */
namespace Vell.Tools;

/// <summary>Every ordinary enemy has a complete template, and a trap room holds none that could shut the machine in.</summary>
public sealed class EnemyTemplateRule : ContentRule
{
    const string Templates = "enemies/templates";
    const string Rows = "Parameters/Enemy/EnemyData";

    /// <summary>A wider walker touches a wall before its wall test does.</summary>
    const float WidestBody = 0.5f;

    protected override void Check()
    {
        foreach (var id in Bestiary.Ids.Where(id => id != Constant.EnumEnemyId.Generator))
        {
            var body = Resources.Load<Template>(EnemyBase.TemplateFolder + id)?.Sample;
            // One test covers both a template that does not load and one whose object has no
            // EnemyBase. The checks below need both objects, so the loop moves on to the next id.
            if (body?.Get<EnemyBase>() is not { } enemy)
            {
                Require(false, Templates, id, "has no template");
                continue;
            }
            var row = EnemyMaster.GetInstance()[id];
            CheckParts(row, body, enemy);
            if (row.SpawnTrapRoom)
                CheckTrapRoomEnemy(row, enemy);
        }
        // None stands for no charge effect and has no warning template to load.
        foreach (var kind in Enum.GetValues<Constant.EnumChargeEffect>().Except([Constant.EnumChargeEffect.None]))
            RequireResource<Template>(Templates, EnemyBase.WarningFolder + kind);
    }

    void CheckParts(EnemyInfo row, SceneObject body, EnemyBase enemy)
    {
        Require(body.Name == row.ID.ToString(), Templates, row.ID, $"is named {body.Name}");
        Require(CommonMethods.CheckGameObjectIsEnemy(body), Templates, row.ID, "has the wrong tag or layer");
        // The radius must be strictly below the limit, so a sphere of exactly 0.5 is reported, as
        // is a missing collider or rigid body.
        var hasBody = body.Get<RigidBody>() is not null && body.Get<SphereCollider>() is { Radius: < WidestBody };
        Require(hasBody, Templates, row.ID, "has no body that fits a corridor");
        Require(
            enemy is { _HpGauge: not null, _MeshRenderers.Length: > 0 },
            Templates,
            row.ID,
            "has no bar or no mesh"
        );
        // An act that strikes needs the enemy's class to derive from ProximityAttackEnemyBase, so
        // changing the act in the row can call for another class in the template.
        var strikes = EnemyBase.Act(ActKind.Attack, row.AttackAlgorithmId)?.Has(ActTrait.Strikes) == true;
        Require(!strikes || enemy is ProximityAttackEnemyBase, Rows, row.ID, "strikes, but is no melee kind");
    }

    /// <summary>The gates open only when all are dead, and the machine may have nothing but its own gun.</summary>
    void CheckTrapRoomEnemy(EnemyInfo row, EnemyBase enemy)
    {
        // A resistance of 100 or more counts as immunity to bullets, while 99 still passes. The
        // two named classes are barred whatever their rows say.
        var shrugsOffBullets = enemy is AeroType or Clione || row.PhysicsAttackResist >= 100;
        Require(!shrugsOffBullets, Rows, row.ID, "is in trap rooms, but a machine's own gun cannot hurt it");
        var trigger = EnemyBase.Act(ActKind.Trigger, row.TriggerAlgorithmId);
        var passesWalls = enemy is Phantom || trigger?.Has(ActTrait.PassesWalls) == true;
        Require(!passesWalls, Rows, row.ID, "is in trap rooms, but can leave them through a wall");
        // Vanishing can come from the enemy's class or from its trigger act, so both are asked. A
        // new class that vanishes by its own code must be added to this list.
        var vanishes = enemy is Frog or Slime or BombStalker || trigger?.Has(ActTrait.Vanishes) == true;
        Require(!vanishes, Rows, row.ID, "is in trap rooms, but makes for an uncounted end");
    }
}
