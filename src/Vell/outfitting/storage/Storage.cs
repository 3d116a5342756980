/*
 * Runs the frame of the storage screen: the way out, the help window, the switch between the two
 * views and the display of the carried weight. Weight and tab are polled after each frame and
 * acted on only when they change, so the code that moves items need not report here.
 */
namespace Vell;

/// <summary>The storage scene, in which the player decides what the machine carries into the next tower.</summary>
public sealed class Storage : DisposeBase
{
    readonly SaveData _SaveData = SaveData.GetInstance();
    readonly SystemData _SystemData = SystemData.GetInstance();

    public required SceneObject _HelpWindow { get; init; }
    public required UiText _WeightText { get; init; }
    public required UiSlider WeightGauge { get; init; }
    public required FixedButton _HomeButton { get; init; }
    public required FixedButton _HelpButton { get; init; }

    /// <summary>Switches between the click lists and the drag lists.</summary>
    public required TabGroup ViewTabs { get; init; }
    public required SceneObject[] _Views { get; init; }

    protected override void OnCreate()
    {
        Listen(_HomeButton.ClickEvent, _ => StartSequence(SceneLoader.LoadScene("CharacterSelect")));
        Listen(_HelpButton.ClickEvent, _ => _HelpWindow.SetActive(true));
        // The first value counts as a change, so the load is also shown on entering the scene.
        Listen(AfterFrames.Select(_ => _SaveData.CarriedWeight()).DistinctUntilChanged(), ShowLoad);
        Listen(AfterFrames.Select(_ => ViewTabs.SelectedIndex).DistinctUntilChanged(), ShowView);
    }

    void ShowView(int index)
    {
        ViewTabs.SelectedIndex = index;
        for (var i = 0; i < _Views.Length; i++)
            _Views[i].SetActive(i == index);
    }

    /// <summary>
    /// The capacity depends on the machine being played and its capacity level, and is looked up
    /// again whenever the weight changes.
    /// </summary>
    void ShowLoad(float weight)
    {
        var machine = _SystemData.PlayingMachine;
        var capacity = MachineData
            .GetInstance()
            .GetCapacity(machine, _SaveData.Data.MachineDatas[(int)machine].Level.Capacity);
        _WeightText.Text = LoadLine.Of(weight, capacity);
        WeightGauge.Max = capacity;
        WeightGauge.Value = weight;
    }
}

public sealed class StorageInstaller : Installer
{
    /// <summary>
    /// These are the three windows that StorageScene.Build puts on the screen, so the two places
    /// have to change together.
    /// </summary>
    public override void InstallBindings(Bindings bind) =>
        bind.FromScene<StorageItemWindow>().FromScene<InventoryItemWindow>().FromScene<MoveItemWindow>();
}
