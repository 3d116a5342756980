using System.Xml.Serialization;

namespace Vell;

public sealed partial class SaveData
{
    /// <summary>The account as its file holds it.</summary>
    [XmlRoot("SaveData")]
    public sealed class SavingData
    {
        public string SaveDataVersion { get; set; } = "";

        [XmlElement("Name")]
        public string PlayerName { get; set; } = "";
        public int Gold { get; set; }
        public int Silver { get; set; }

        /// <summary>One entry for each machine kind, at the index of the kind's value.</summary>
        [XmlArrayItem("Data")]
        public List<MachineData> MachineDatas { get; set; } = [];

        /// <summary>Everything owned outside a run.</summary>
        [XmlArrayItem("Item")]
        public List<ItemPossessionData> Storage { get; set; } = [];

        /// <summary>The share of the storage that is packed for the next run.</summary>
        [XmlArrayItem("Item")]
        public List<ItemPossessionData> Inventory { get; set; } = [];

        /// <summary>The stamp of the newest run begun from this account.</summary>
        public int LastRunStamp { get; set; }

        /// <summary>The runs whose silver is in <see cref="Silver"/>.</summary>
        [XmlIgnore]
        public RunStamps BankedRuns { get; set; } = new();

        /// <summary>The file's form of <see cref="BankedRuns"/>.</summary>
        public string BankedRunStamp
        {
            get => BankedRuns.Text;
            set => BankedRuns = RunStamps.Parse(value);
        }

        /// <summary>
        /// What the account has handed to each run that it has not banked yet: its packing, and gold. A run that is
        /// missing has had nothing, unless the stamps below say that it was paid before this list was kept.
        /// </summary>
        [XmlArrayItem("Run")]
        public List<RunHandover> Handovers { get; set; } = [];

        /// <summary>
        /// In a file from before <see cref="Handovers"/>, the last run that had spent this account's gold: every run
        /// before it had paid all it spent. Never changed now, and kept so that such a run is not paid twice.
        /// </summary>
        public int GoldRunStamp { get; set; }

        /// <summary>How much of that run's <see cref="CaptureTowerSaveData.GoldSpent"/> had left this account.</summary>
        public int GoldPaidToRun { get; set; }

        /// <summary>What the account has handed to a run; null for nothing yet, not even its packing.</summary>
        public RunHandover? HandedTo(int stamp)
        {
            foreach (var handover in Handovers)
                if (handover.Stamp == stamp)
                    return handover;
            if (stamp < GoldRunStamp)
                return new(stamp, int.MaxValue);
            return stamp == GoldRunStamp && stamp != RunStamps.None ? new(stamp, GoldPaidToRun) : null;
        }

        /// <summary>The gold that a run's record has spent and this account has not yet paid; none for a stamp beyond reach.</summary>
        public int GoldOwedBy(CaptureTowerSaveData run) =>
            run.Stamp <= RunStamps.None || run.Stamp > StampReach.Of(LastRunStamp) || BankedRuns.Holds(run)
                ? 0
                : Math.Max(0, run.GoldSpent - (HandedTo(run.Stamp)?.Gold ?? 0));

        /// <summary>The posts whose gifts are in this account, so that no other file's loss grants one twice.</summary>
        [XmlArrayItem("Post")]
        public List<string> TakenGifts { get; set; } = [];

        /// <summary>The marks of the assists taken or sent from this account's runs, for the same reason.</summary>
        [XmlArrayItem("Mark")]
        public List<string> TakenAssists { get; set; } = [];

        /// <summary>
        /// The achievements whose rewards are in this account, in the write that holds each reward, so that no loss of
        /// the system save's mark grants one twice.
        /// </summary>
        [XmlArrayItem("ID")]
        public List<int> TakenRewards { get; set; } = [];

        /// <summary>
        /// Whether <see cref="TakenRewards"/> holds every reward that the account has had. A file from before that list,
        /// or from before this mark, leaves the system save's marks to tell what was given, until the two are settled.
        /// </summary>
        public bool NotesEveryReward { get; set; }

        /// <summary>
        /// The achievements whose rewards the account may have had from a system save lost with its copy before the two
        /// were settled: none is given again once it is reached again, nor does any unlock a weapon before then.
        /// </summary>
        [XmlArrayItem("ID")]
        public List<int> PresumedRewards { get; set; } = [];

        /// <summary>Whether the test tower has been tried from this account, which shows play as a run's stamp does.</summary>
        public bool TriedOut { get; set; }

        // An account that has begun no run is written as before the stamps.
        public bool ShouldSerializeLastRunStamp() => LastRunStamp != 0;

        public bool ShouldSerializeBankedRunStamp() => BankedRuns.Newest != RunStamps.None;

        public bool ShouldSerializeHandovers() => Handovers.Count > 0;

        public bool ShouldSerializeGoldRunStamp() => GoldRunStamp != 0;

        public bool ShouldSerializeGoldPaidToRun() => GoldPaidToRun != 0;

        public bool ShouldSerializeTakenGifts() => TakenGifts.Count > 0;

        public bool ShouldSerializeTakenAssists() => TakenAssists.Count > 0;

        public bool ShouldSerializeTakenRewards() => TakenRewards.Count > 0;

        public bool ShouldSerializeNotesEveryReward() => NotesEveryReward;

        public bool ShouldSerializePresumedRewards() => PresumedRewards.Count > 0;

        public bool ShouldSerializeTriedOut() => TriedOut;
    }

    /// <summary>A run that has had the account's packing, and how much of its gold spent has left the account.</summary>
    /// <param name="Packed">
    /// What left the storage for the run, as far as the storage held it; null in a note from before the account kept it.
    /// </param>
    /// <param name="GoldTaken">
    /// The gold that left the account for the run, which is less than <paramref name="Gold"/> where the account held
    /// less. This and <paramref name="Packed"/> go back should every file of the run be lost.
    /// </param>
    public record struct RunHandover(
        int Stamp,
        int Gold,
        [property: XmlArrayItem("Item")] List<ItemPossessionData>? Packed = null,
        int GoldTaken = 0
    )
    {
        public readonly bool ShouldSerializePacked() => Packed is { Count: > 0 };

        public readonly bool ShouldSerializeGoldTaken() => GoldTaken != 0;
    }

    /// <summary>One machine and the levels bought for it.</summary>
    public record struct MachineData(EnumMachineType Type, MachineParameterLevel Level)
    {
        public readonly int GetLevel(EnumParameterType type) =>
            type switch
            {
                EnumParameterType.Hp => Level.Hp,
                EnumParameterType.Capacity => Level.Capacity,
                EnumParameterType.BeamAttack => Level.BeamAttack,
                EnumParameterType.ShotAttack => Level.ShotAttack,
                EnumParameterType.MissileAttack => Level.MissileAttack,
                EnumParameterType.SpAttack => Level.SpAttack,
                EnumParameterType.ResistBeam => Level.ResistBeam,
                EnumParameterType.ResistShot => Level.ResistShot,
                EnumParameterType.ResistMissile => Level.ResistMissile,
                EnumParameterType.ResistSp => Level.ResistSp,
                _ => 0,
            };

        /// <summary>A copy with one parameter, or with <c>All</c> of them, at the given level.</summary>
        public readonly MachineData WithLevel(EnumParameterType type, int level) =>
            new(
                Type,
                type switch
                {
                    EnumParameterType.Hp => Level with { Hp = level },
                    EnumParameterType.Capacity => Level with { Capacity = level },
                    EnumParameterType.BeamAttack => Level with { BeamAttack = level },
                    EnumParameterType.ShotAttack => Level with { ShotAttack = level },
                    EnumParameterType.MissileAttack => Level with { MissileAttack = level },
                    EnumParameterType.SpAttack => Level with { SpAttack = level },
                    EnumParameterType.ResistBeam => Level with { ResistBeam = level },
                    EnumParameterType.ResistShot => Level with { ResistShot = level },
                    EnumParameterType.ResistMissile => Level with { ResistMissile = level },
                    EnumParameterType.ResistSp => Level with { ResistSp = level },
                    EnumParameterType.All => MachineParameterLevel.Uniform(level),
                    _ => Level,
                }
            );
    }

    /// <summary>The level of each of a machine's ten parameters.</summary>
    public record struct MachineParameterLevel(
        [property: XmlElement("HP")] int Hp,
        int Capacity,
        int BeamAttack,
        int ShotAttack,
        int MissileAttack,
        int SpAttack,
        int ResistBeam,
        int ResistShot,
        int ResistMissile,
        int ResistSp
    )
    {
        public static MachineParameterLevel Uniform(int level) =>
            new(level, level, level, level, level, level, level, level, level, level);
    }
}
