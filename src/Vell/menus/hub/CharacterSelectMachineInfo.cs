/*
 * Shows the name, feature, mean level, HP, speed and capacity of the machine in play. Build lays
 * out the texts and bars and hands them to the component. Refresh runs after each frame, gathers
 * the machine, its saved data and the carried weight, and calls DispMachineInfo when _Shown
 * reports a change, so other code does not have to announce a new choice, level or load. Figure
 * pairs a text with its bar, so both are set together.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>The panel that describes the chosen machine and weighs what is packed against its capacity.</summary>
public sealed class CharacterSelectMachineInfo : DisposeBase
{
    /// <summary>
    /// Indexed by the numeric value of EnumMachineType, so the order has to follow the enum.
    /// </summary>
    static readonly string[] MachineFeatureKeys =
    [
        "Txt_MachineFeatureNormal",
        "Txt_MachineFeatureMultileg",
        "Txt_MachineFeatureTank",
        "Txt_MachineFeatureHover",
    ];

    readonly MachineData _MachineData = MachineData.GetInstance();
    Watched<(EnumMachineType, SaveData.MachineData, float)> _Shown;

    public required UiText MachineCallSign { get; init; }
    public required UiText MachineName { get; init; }
    public required UiText MachineFeature { get; init; }
    public required UiText MachineLevel { get; init; }
    public required Figure MachineSpeed { get; init; }
    public required Figure MachineHp { get; init; }
    public required Figure MachineCapacity { get; init; }
    public required SceneObject CapacityOver { get; init; }

    /// <summary>
    /// The out variables are filled while the layout's arguments are evaluated, which happens
    /// before Add receives the component that uses them.
    /// </summary>
    public static CharacterSelectMachineInfo Build() =>
        Panel(
                Column(
                        Readout(size: 30).Named("CallSign").As(out var callSign),
                        Row(
                            Readout(size: 16).Colored(Palette.Cyan).Grow().As(out var type),
                            Readout(size: 20).Named("MachineLevel").As(out var level)
                        )
                    )
                    .Gap(0),
                Rule(),
                Paragraph(size: 16).Sized(height: 104).As(out var feature),
                Figure.Build(Palette.Green, out var hp),
                Figure.Build(Palette.Cyan, out var speed),
                Figure.Build(Palette.Amber, out var capacity),
                Label("Txt_Hub_Overweight", 15).Named("CapacityOver").Colored(Palette.Red).As(out var over)
            )
            .Named("MachineInfo")
            .Gap(14)
            .Owner.Add(
                new CharacterSelectMachineInfo
                {
                    MachineCallSign = callSign,
                    MachineName = type,
                    MachineFeature = feature,
                    MachineLevel = level,
                    MachineSpeed = speed,
                    MachineHp = hp,
                    MachineCapacity = capacity,
                    CapacityOver = over.Owner,
                }
            );

    protected override void OnCreate() => this.AfterEachFrame(Refresh);

    void Refresh()
    {
        var (kind, load) = (SystemData.GetInstance().PlayingMachine, SaveData.GetInstance().CarriedWeight());
        // The saved data is part of the comparison because a bought level changes neither the
        // machine nor the load.
        if (_Shown.Becomes((kind, SaveData.GetInstance().Data.MachineDatas[(int)kind], load)))
            DispMachineInfo(kind, load);
    }

    void DispMachineInfo(EnumMachineType kind, float load)
    {
        var row = _MachineData[kind];
        var feature = LanguageManager.GetText(MachineFeatureKeys[(int)kind]);
        MachineCallSign.Text = LanguageManager.GetText(row.NameKey);
        MachineName.Text = LanguageManager.GetText(row.TypeKey);
        MachineFeature.Text = LanguageManager.GetText("Txt_SelectMachineFeaturetFmt", feature);
        MachineLevel.Text = LanguageManager.GetText("Txt_SelectMachineLevelFmt", MachineLevels.Mean(kind));

        // The bars of speed and HP compare the machine with the best of the four at the same level.
        var hpLevel = MachineLevels.Of(kind, EnumParameterType.Hp);
        var hp = _MachineData.GetHP(kind, hpLevel);
        var bestHp = MachineLevels.Kinds.Max(other => _MachineData.GetHP(other, hpLevel));
        var bestSpeed = _MachineData.Info.Datas.Max(other => other.Speed);
        // The cast keeps the fraction: 300 HP against a best of 400 fills 0.75 of the bar, where
        // whole-number division would give 0.
        MachineHp.Show(LanguageManager.GetText("Txt_SelectMachineHpFmt", hp), (float)hp / bestHp);
        MachineSpeed.Show(LanguageManager.GetText("Txt_SelectMachineSpeedFmt", row.Speed), row.Speed / bestSpeed);

        float capacity = _MachineData.GetCapacity(kind, MachineLevels.Of(kind, EnumParameterType.Capacity));
        // The share passes 1 when the machine is overloaded: a load of 120 on a capacity of 100
        // gives 1.2.
        MachineCapacity.Show(LanguageManager.GetText("Txt_SelectMachineCapacityFmt", load, capacity), load / capacity);
        // A load equal to the capacity does not raise the warning; it takes more.
        CapacityOver.SetActive(capacity < load);
    }

    /// <summary>A line of text above a bar.</summary>
    public sealed record Figure(UiText Text, UiSlider Bar)
    {
        /// <summary>
        /// Returns the column for the layout and hands out the figure, through which the values are
        /// set later.
        /// </summary>
        public static UiColumn Build(Color color, out Figure figure)
        {
            figure = new Figure(Readout(), Gauge(color, height: 8).Grow(0));
            return Column(figure.Text, figure.Bar).Gap(4);
        }

        public void Show(string text, float share) => (Text.Text, Bar.Share) = (text, share);
    }
}
