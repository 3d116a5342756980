/*
 * Places and sizes the carousel's pictures. GetLayout tells which slot a machine takes for the
 * current choice, LayoutMachineList puts the pictures there at rest, and ColImagePos moves them
 * for a position between two machines. The index in MachineImageList stands for the machine and
 * has to match MachineModels.
 */
namespace Vell;

// Where the pictures lie for a position of the carousel.
public sealed partial class CharacterSelectObject
{
    public enum Slot
    {
        Centre,
        Next,
        Previous,
        Hidden,
    }

    const float ListedPictureSize = 200;

    public Vector2 CenterImageSize { get; init; } = new(300);
    public Vector2 UpDownImageSize { get; init; } = new(100);
    public Vector2 UpPos { get; init; } = new(150, 0);
    public Vector2 DownPos { get; init; } = new(-150, 0);
    public required List<UiRect> MachineImageList { get; set; }
    public required SceneObject _MachineImageParent { get; init; }

    /// <summary>
    /// Adding Places keeps the remainder from going negative. With four places and 3 chosen, index
    /// 0 gives 1, the next, and index 2 gives 3, the previous.
    /// </summary>
    public Slot GetLayout(int index) =>
        ((index - Chosen + Places) % Places) switch
        {
            0 => Slot.Centre,
            1 => Slot.Next,
            Places - 1 => Slot.Previous,
            _ => Slot.Hidden,
        };

    /// <summary>Makes flat pictures from the machine table, for a carousel without a hangar behind it.</summary>
    public void CreateMachineList() =>
        MachineImageList = [
            .. MachineData
                .GetInstance()
                .Info.Datas.Select(row =>
                    Kit.Picture(Resources.Load<Sprite>("Texture/PlayerMachine/" + row.Key))
                        .Named(row.Key)
                        .Sized(ListedPictureSize, ListedPictureSize)
                )
                .Select(picture => _MachineImageParent.AddChild(picture.Owner).Rect),
        ];

    void LayoutMachineList()
    {
        for (var i = 0; i < MachineImageList.Count; i++)
        {
            (MachineImageList[i].AnchoredPosition, MachineImageList[i].SizeDelta) = GetLayout(i) switch
            {
                Slot.Centre => (Vector2.Zero, CenterImageSize),
                Slot.Next => (UpPos, UpDownImageSize),
                Slot.Previous => (DownPos, UpDownImageSize),
                _ => (Vector2.Zero, Vector2.Zero),
            };
            MachineModels[i].IsRotate = GetLayout(i) == Slot.Centre;
        }
    }

    void ColImagePos(float position)
    {
        for (var i = 0; i < MachineImageList.Count; i++)
        {
            // Closes the ring: near the start the last machine counts as place -1, near the end
            // the first counts as Places. With the default sizes the switch goes unseen, as it
            // happens two places from the middle, where a picture has no size.
            var place =
                position < 1 && i == Places - 1 ? -1
                : position > Places - 2 && i == 0 ? Places
                : i;
            var x = (position - place) * DownPos.X;
            // With the default sizes, one place away is 150 units and shrinks 300 by 200 to 100,
            // the size of a side picture; 225 units leave nothing.
            var shrink = (CenterImageSize.X - UpDownImageSize.X) / UpPos.X * Math.Abs(x);
            MachineImageList[i].AnchoredPosition = new Vector2(x, 0);
            MachineImageList[i].SizeDelta = Vector2.Max(CenterImageSize - new Vector2(shrink), Vector2.Zero);
        }
    }
}
