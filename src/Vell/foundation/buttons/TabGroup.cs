namespace Vell;

/// <summary>A row of tabs, of which the tapped one is selected.</summary>
public sealed class TabGroup : DisposeBase
{
    /// <summary>The tabs that are active when the group is first used.</summary>
    public List<TabGroupButton> ButtonList => field ??= [.. ActiveTabs(Owner)];

    /// <summary>0 when no tab is selected.</summary>
    public int SelectedIndex
    {
        get => Math.Max(0, ButtonList.FindIndex(button => button.IsSelect));
        set
        {
            for (var index = 0; index < ButtonList.Count; index++)
                ButtonList[index].IsSelect = index == value;
        }
    }

    protected override void OnCreate()
    {
        foreach (var button in ButtonList)
            Listen(button.ClickEvent, SelectByName);
    }

    static IEnumerable<TabGroupButton> ActiveTabs(SceneObject root)
    {
        var below = root.Children.Where(child => child.IsActiveSelf).SelectMany(ActiveTabs);
        return root.Get<TabGroupButton>() is { } tab ? below.Prepend(tab) : below;
    }

    void SelectByName(string name)
    {
        foreach (var button in ButtonList)
            button.IsSelect = button.Owner.Name == name;
    }
}
