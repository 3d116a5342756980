/*
 * Starts an enemy's behaviour by looking up four numbers in one static table of acts.
 * SelectAlgorithm calls the four Select methods in turn; each reads its number for Id from
 * _EnemyMaster, lets a developer's number replace it, and passes it to Act. Act searches
 * ActsByNumber, the dictionary built from Acts, and the entry found is started on this enemy. The
 * delegates in the table lead to the act methods, which register their rules with helpers such as
 * EveryStep and Listen and then return. A number without an entry gives null, and that kind of act
 * is left out.
 */
using System.Collections.Frozen;

namespace Vell;

// From the four ids of an enemy's row to its four acts. An act is called once and states rules that last for life.
public partial class EnemyBase
{
    /// <summary>
    /// Set by the first run of SelectAlgorithm. The single Select methods neither read nor set it,
    /// so calling one of them directly starts its act again.
    /// </summary>
    protected bool _EntryedAlgorithm;

    /// <summary>
    /// Starts the normal act, the trigger condition, the trigger act and the attack act, in that
    /// order. An override that calls the Select methods itself, without coming through here, also
    /// goes without the guard and must see to it that each act starts once.
    /// </summary>
    protected virtual void SelectAlgorithm()
    {
        // An act adds rules that stay, so a second pass would add each of them twice: two copies
        // of the rule in NormalAct007 would spin the body at 180 degrees per second instead of 90.
        if (_EntryedAlgorithm)
            return;
        // Set before any act starts, so that a call coming back here from within an act returns at
        // once.
        _EntryedAlgorithm = true;
        // Acts read some values only while they start, as NormalAct009 does with _Rigidbody and
        // CallUpCopies with the generate id, so the body and Id must be in place by now.
        SelectNormalAlgorithm();
        SelectTriggerCondition();
        SelectTriggerAlgorithm();
        // A hallucination gets the other three acts but no attack. The property is read in this
        // one pass, so a later change to it does not bring the attack act in through this method.
        if (!IsHallucination)
            SelectAttackAlgorithm();
    }

    /// <summary>
    /// With 0 in both the row and the debug field, Act returns null and nothing is started. Number
    /// 3 also leaves the enemy standing, but there an entry is found, whose method registers no
    /// rule.
    /// </summary>
    protected void SelectNormalAlgorithm() =>
        Act(ActKind.Normal, Overridden(_EnemyMaster.GetNormalAlgorithm(Id), _DebugNormalAlgorithmId))?.Start(this);

    /// <summary>
    /// The kind is part of the key, so number 3 leads to TriggerCond003 here, while the same 3 in
    /// the normal column leads to NormalAct003.
    /// </summary>
    protected void SelectTriggerCondition() =>
        Act(ActKind.TriggerCondition, Overridden(_EnemyMaster.GetTriggerCondition(Id), _DebugTriggerConditionId))
            ?.Start(this);

    protected void SelectTriggerAlgorithm() =>
        Act(ActKind.Trigger, Overridden(_EnemyMaster.GetTriggerAlgorithm(Id), _DebugTriggerAlgorithmId))?.Start(this);

    /// <summary>
    /// Tells a missing act from an unset one, which the other three Select methods do not. Number 1
    /// starts AttackAct001, 0 passes in silence, and 11, which has no entry among the attacks,
    /// starts nothing and writes the log line.
    /// </summary>
    protected void SelectAttackAlgorithm()
    {
        // Kept after the override, so the test for 0 below judges the number in use: row 0 with
        // debug number 11 is logged.
        var id = Overridden(_EnemyMaster.GetAttackAlgorithm(Id), _DebugAttackAlgorithmId);
        if (Act(ActKind.Attack, id) is { } act)
            act.Start(this);
        else if (id != 0)
            Log.Info("攻撃行動ID指定なし");
    }

    /// <summary>The act that a row names under its number, if there is one.</summary>
    public static EnemyAct? Act(ActKind kind, int id) => ActsByNumber.GetValueOrDefault((kind, id));

    /// <summary>
    /// Zero means no override. Row 5 with developer number 0 gives 5, row 5 with 3 gives 3, and row
    /// 0 with 3 gives 3. A negative number counts as an override too; as it has no entry in the
    /// table, it leaves the enemy without that act.
    /// </summary>
    static int Overridden(int tableId, int developerId) => developerId != 0 ? developerId : tableId;

    /// <summary>
    /// Every act, under the kind and number by which an enemy's row names it. The content check, the listing of
    /// <c>dev.sh check --acts</c> and the dispatch above all read this one table.
    /// </summary>
    public static IReadOnlyList<EnemyAct> Acts { get; } =
    [
        new(ActKind.Normal, 1, "Paces up and down.", static enemy => enemy.NormalAct001()),
        new(ActKind.Normal, 2, "Paces left and right.", static enemy => enemy.NormalAct002()),
        new(ActKind.Normal, 3, "Stands.", static enemy => enemy.NormalAct003()),
        new(ActKind.Normal, 4, "Turns clockwise at each wall.", static enemy => enemy.NormalAct004()),
        new(ActKind.Normal, 5, "Turns counter-clockwise at each wall.", static enemy => enemy.NormalAct005()),
        new(ActKind.Normal, 6, "Walks at random.", static enemy => enemy.NormalAct006()),
        new(ActKind.Normal, 7, "Spins on the spot, alarmed or not.", static enemy => enemy.NormalAct007()),
        new(
            ActKind.Normal,
            8,
            "Keeps the machine at the edge of its search range.",
            static enemy => enemy.NormalAct008()
        ),
        new(ActKind.Normal, 9, "Takes off, then flies at random.", static enemy => enemy.NormalAct009()),
        new(ActKind.Normal, 10, "Chases the machine.", static enemy => enemy.NormalAct010()),
        new(
            ActKind.Normal,
            11,
            "Snakes along a heading that changes now and then, and at walls.",
            static enemy => enemy.NormalAct011()
        ),
        new(ActKind.TriggerCondition, 1, "Watches straight ahead.", static enemy => enemy.TriggerCond001()),
        new(ActKind.TriggerCondition, 2, "Watches its search range.", static enemy => enemy.TriggerCond002()),
        new(ActKind.TriggerCondition, 3, "Alarmed when struck by anything.", static enemy => enemy.TriggerCond003()),
        new(
            ActKind.TriggerCondition,
            4,
            "Watches the row it stands in, both ways.",
            static enemy => enemy.TriggerCond004()
        ),
        new(
            ActKind.TriggerCondition,
            5,
            "Watches the column it stands in, both ways.",
            static enemy => enemy.TriggerCond005()
        ),
        new(ActKind.TriggerCondition, 6, "Watches its row and its column.", static enemy => enemy.TriggerCond006()),
        new(ActKind.TriggerCondition, 7, "Passes on its own death.", static enemy => enemy.TriggerCond007()),
        new(ActKind.TriggerCondition, 8, "Alarmed below half its HP.", static enemy => enemy.TriggerCond008()),
        new(ActKind.TriggerCondition, 9, "Alarmed when struck by a missile.", static enemy => enemy.TriggerCond009()),
        new(ActKind.TriggerCondition, 10, "Alarmed when struck by a beam.", static enemy => enemy.TriggerCond010()),
        new(
            ActKind.TriggerCondition,
            11,
            "Alarmed by a machine in a short fan ahead, even through walls.",
            static enemy => enemy.TriggerCond011()
        ),
        new(
            ActKind.TriggerCondition,
            12,
            "Watches the two diagonals through it.",
            static enemy => enemy.TriggerCond012()
        ),
        new(
            ActKind.Trigger,
            1,
            "Chases, and stands still to attack unless the attack is a rush.",
            static enemy => enemy.TriggerAct001()
        ),
        new(ActKind.Trigger, 2, "Aims with its whole body.", static enemy => enemy.TriggerAct002()),
        new(ActKind.Trigger, 3, "Aims with its turret.", static enemy => enemy.TriggerAct003(), ActTrait.AimsTurret),
        new(ActKind.Trigger, 4, "Flees fast.", static enemy => enemy.TriggerAct004()),
        new(
            ActKind.Trigger,
            5,
            "Blinks to a free spot nearby.",
            static enemy => enemy.TriggerAct005(),
            ActTrait.PassesWalls
        ),
        new(
            ActKind.Trigger,
            6,
            "Calls up a few copies, once.",
            static enemy => enemy.TriggerAct006(),
            ActTrait.MakesCopies
        ),
        new(
            ActKind.Trigger,
            7,
            "Fills every free cell around it with a copy, once.",
            static enemy => enemy.TriggerAct007(),
            ActTrait.MakesCopies
        ),
        new(
            ActKind.Trigger,
            8,
            "Charges through the spot where the machine stood, until it meets a wall.",
            static enemy => enemy.TriggerAct008()
        ),
        new(
            ActKind.Trigger,
            9,
            "Dashes up to the machine and circles it, through anything, until it is shaken off.",
            static enemy => enemy.TriggerAct009(),
            ActTrait.PassesWalls
        ),
        new(ActKind.Trigger, 10, "Backs away with its face to the machine.", static enemy => enemy.TriggerAct010()),
        new(ActKind.Trigger, 11, "Cannot be touched for a moment.", static enemy => enemy.TriggerAct011()),
        new(
            ActKind.Trigger,
            12,
            "Scurries about for a while, then stops for good.",
            static enemy => enemy.TriggerAct012()
        ),
        new(
            ActKind.Trigger,
            13,
            "Makes strafing passes: homes in, flies past, banks until the machine is ahead again.",
            static enemy => enemy.TriggerAct013()
        ),
        new(
            ActKind.Trigger,
            14,
            "Flees, and vanishes uncounted once it is out of range.",
            static enemy => enemy.TriggerAct014(),
            ActTrait.Vanishes
        ),
        new(ActKind.Attack, 1, "Attacks once per cool-down while alarmed.", static enemy => enemy.AttackAct001()),
        new(
            ActKind.Attack,
            2,
            "Answers a hit by healing or shielding every enemy in range, itself included.",
            static enemy => enemy.AttackAct002()
        ),
        new(
            ActKind.Attack,
            3,
            "Strikes a machine that is close ahead.",
            static enemy => enemy.AttackAct003(),
            ActTrait.Strikes
        ),
        new(ActKind.Attack, 4, "Attacks a machine that is some way ahead.", static enemy => enemy.AttackAct004()),
        new(ActKind.Attack, 5, "Strikes once per alarm.", static enemy => enemy.AttackAct005(), ActTrait.Strikes),
        new(ActKind.Attack, 6, "Fires now and then, without a motion.", static enemy => enemy.AttackAct006()),
        new(
            ActKind.Attack,
            7,
            "Attacks after a wind-up, turns to stone when it has stopped, and passes on its death.",
            static enemy => enemy.AttackAct007()
        ),
        new(
            ActKind.Attack,
            8,
            "Attacks whatever crosses its line of fire, and counts as attacking until it has cooled down.",
            static enemy => enemy.AttackAct008()
        ),
        new(
            ActKind.Attack,
            9,
            "Drifts, stops, shoots and waits, always facing the machine.",
            static enemy => enemy.AttackAct009()
        ),
        new(
            ActKind.Attack,
            10,
            "Stands still from the alarm on, and fires in every step once the fuse has burnt down.",
            static enemy => enemy.AttackAct010()
        ),
        new(ActKind.Attack, 12, "Raises its own alarm, and attacks as it flees.", static enemy => enemy.AttackAct012()),
        new(
            ActKind.Attack,
            13,
            "Stops and attacks at an alarm. An alarm during the cool-down is lost.",
            static enemy => enemy.AttackAct013()
        ),
        new(ActKind.Attack, 14, "Attacks at random intervals.", static enemy => enemy.AttackAct014()),
        new(
            ActKind.Attack,
            15,
            "At random intervals, turns on a machine in range and attacks.",
            static enemy => enemy.AttackAct015()
        ),
        new(
            ActKind.Attack,
            16,
            "Stops and attacks once per cool-down, alarmed or not.",
            static enemy => enemy.AttackAct016()
        ),
        new(
            ActKind.Attack,
            17,
            "Answers each alarm with a burst, then holds the alarm for the cool-down.",
            static enemy => enemy.AttackAct017()
        ),
        new(
            ActKind.Attack,
            18,
            "Once per cool-down while alarmed, fires a burst inside the attack motion.",
            static enemy => enemy.AttackAct018()
        ),
        new(
            ActKind.Attack,
            19,
            "While calm, attacks once per cool-down if the machine is in range at that moment.",
            static enemy => enemy.AttackAct019()
        ),
    ];

    /// <summary>
    /// Has to stay below Acts: static initialisers run in textual order, and above it Acts would
    /// still be null. A pair of kind and number may occur once, since a repeated key throws here
    /// and the type then fails to initialise. Gaps are allowed, as at attack 11.
    /// </summary>
    static readonly FrozenDictionary<(ActKind, int), EnemyAct> ActsByNumber = Acts.ToFrozenDictionary(act =>
        (act.Kind, act.Id)
    );
}
