using System.Globalization;
using System.Xml.Serialization;

namespace Vell;

// The guard's row of the logic table, and the values it reads out of it.
public partial class FloorGuard
{
    /// <summary>The weights of the draw, which walks them in this order.</summary>
    protected readonly Dictionary<EnumLogicType, float> _LogicLotteryTable = [];

    protected FloorGuardLogicTable _LogicTable = null!;
    protected FloorGuardLogicRow _LogicRow = FloorGuardLogicRow.Idle;

    RangeIntStructure _SlashActiveFrame;
    int[] _TackleActiveFrames = [];
    EnumEnemyId _SummonA;
    EnumEnemyId _SummonB;
    int _SummonMaxA;
    int _SummonMaxB;

    public enum EnumLogicType
    {
        None,
        Guard,
        Dash,
        Tackle,
        Move,
        Firearm_A,
        Firearm_B,
        Summon_A,
        Summon_B,
        Down,
    }

    /// <summary>How each kind of guard fights.</summary>
    public sealed class FloorGuardLogicTable()
        : Table<FloorGuardLogicRow>("Parameters/Enemy/FloorGuardLogicTable", nameof(FloorGuardLogicTable))
    {
        public IReadOnlyList<FloorGuardLogicRow> Rows => Datas;
    }

    /// <summary>The timing, weights and summons of one kind of guard.</summary>
    public sealed record FloorGuardLogicRow
    {
        /// <summary>The row of a guard that has none in the table: it never draws.</summary>
        public static readonly FloorGuardLogicRow Idle = new() { Time = float.PositiveInfinity };

        public EnumEnemyId Id { get; init; }

        /// <summary>The seconds between two draws, and the length of a Move.</summary>
        [XmlElement("LotteryTime")]
        public float Time { get; init; }
        public int DownCount { get; init; }
        public float Probability_Guard { get; init; }
        public float GuardTime { get; init; }
        public float Probability_Dash { get; init; }

        /// <summary>"first-last", or a single frame.</summary>
        public string? SlashActiveFrame { get; init; }
        public float Probability_Tackle { get; init; }
        public int TackleActiveFrame { get; init; }

        /// <summary>Frames from the start of the ready motion, separated by commas.</summary>
        public string? TackleCollisionFrames { get; init; }
        public float Probability_Move { get; init; }
        public float Probability_Firearm_A { get; init; }
        public float Probability_Firearm_B { get; init; }
        public float Probability_Summon_A { get; init; }

        /// <summary>The name of an enemy id, then how many of it.</summary>
        [XmlArrayItem("Data")]
        public string[]? SummonEnemyA { get; init; }
        public float Probability_Summon_B { get; init; }

        [XmlArrayItem("Data")]
        public string[]? SummonEnemyB { get; init; }
        public float Probability_None { get; init; }
    }

    protected virtual void LoadLogicTableFile() => _LogicTable = new();

    protected virtual void ExtractLogicRow()
    {
        if (_LogicTable.Rows.FirstOrDefault(row => row.Id == Id) is not { } row)
        {
            Log.Error($"{_LogicTable.Path} has no row for {Id}.");
            return;
        }
        _LogicRow = row;
        if (!TryReadSlashWindow(row.SlashActiveFrame))
            Log.Info("Slash Parameter Error.");
        if (!TryReadTackleFrames(row.TackleCollisionFrames))
            Log.Info("Tackle Parameter Error.");
        ReadWeights(row);
        if (!TryReadSummons(row.SummonEnemyA, row.SummonEnemyB))
            Log.Info(
                $"アシストエネミー定義エラー\nアシストA：{Listed(row.SummonEnemyA)}\nアシストB：{Listed(row.SummonEnemyB)}"
            );
        StartSequence(LoadAssistEnemys());

        static string Listed(string[]? items) => string.Concat((items ?? []).Select(item => item + ","));
    }

    static bool TryReadNumber(string? text, out int number) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out number);

    bool TryReadSlashWindow(string? text)
    {
        var parts = (text ?? "").Split('-');
        if (
            !TryReadNumber(parts[0], out var first)
            || !TryReadNumber(parts[Math.Min(1, parts.Length - 1)], out var last)
        )
            return false;
        _SlashActiveFrame = new(first, last);
        return true;
    }

    bool TryReadTackleFrames(string? text)
    {
        if (text?.Split(',') is not { } parts)
            return false;
        _TackleActiveFrames = new int[parts.Length];
        return parts.Index().All(part => TryReadNumber(part.Item, out _TackleActiveFrames[part.Index]));
    }

    void ReadWeights(FloorGuardLogicRow row)
    {
        _LogicLotteryTable[EnumLogicType.None] = row.Probability_None;
        _LogicLotteryTable[EnumLogicType.Guard] = row.Probability_Guard;
        _LogicLotteryTable[EnumLogicType.Dash] = row.Probability_Dash;
        _LogicLotteryTable[EnumLogicType.Tackle] = row.Probability_Tackle;
        _LogicLotteryTable[EnumLogicType.Move] = row.Probability_Move;
        _LogicLotteryTable[EnumLogicType.Firearm_A] = row.Probability_Firearm_A;
        _LogicLotteryTable[EnumLogicType.Firearm_B] = row.Probability_Firearm_B;
        _LogicLotteryTable[EnumLogicType.Summon_A] = row.Probability_Summon_A;
        _LogicLotteryTable[EnumLogicType.Summon_B] = row.Probability_Summon_B;
    }

    /// <summary>A group that is left out altogether is empty, and no fault.</summary>
    bool TryReadSummons(string[]? a, string[]? b) =>
        (a is null || Enum.TryParse(a.ElementAtOrDefault(0), out _SummonA))
        && (b is null || Enum.TryParse(b.ElementAtOrDefault(0), out _SummonB))
        && (a is null || TryReadNumber(a.ElementAtOrDefault(1), out _SummonMaxA))
        && (b is null || TryReadNumber(b.ElementAtOrDefault(1), out _SummonMaxB));
}
