/*
 * Builds a round pad with one arrow for each direction except None, and places it when it starts.
 * Build puts two components on the same node: this one, which sets the place and visibility, and
 * the MoveButtonArea that it returns. Each arrow is a MoveButton that carries its own direction.
 */
using static Vell.Kit;

namespace Vell;

/// <summary>The on-screen pad, which stands at the bottom centre in its own move mode and is gone in all others.</summary>
public sealed class VirtualPadArea : DisposeBase
{
    const float Size = 240;
    const float ArrowSize = 34;
    const float ArrowDistance = 76;

    public static MoveButtonArea Build()
    {
        var arrows = Enum.GetValues<EnumMoveDirection>().Where(way => way != EnumMoveDirection.None).Select(Arrow);
        return Surface("VirtualPad")
            .Sized(Size, Size)
            .At(Anchor.Center)
            .Append(
                Shape(Skins.Disc, Palette.Panel.WithAlpha(0.7f)).Fill(Margin),
                Shape(new CircleSkin(1.5f), Palette.Line).Fill(Margin),
                Shape(new CircleSkin(1.5f), Palette.Line).Sized(64, 64).At(Anchor.Center)
            )
            .Append(arrows)
            .With(new VirtualPadArea())
            .Owner.Add(new MoveButtonArea());
    }

    protected override void OnStart()
    {
        var rect = this.Rect;
        rect.AnchorMin = rect.AnchorMax = Anchor.Bottom;
        // Counted from the bottom anchor, half the height lifts the middle of the pad so that its
        // lower edge meets the screen's: 120 for a height of 240.
        rect.AnchoredPosition = new Vector2(0, rect.Height / 2);
        // The move mode is read once here, so a later change of mode does not show or hide a pad
        // that has already started.
        Owner.SetActive(SystemData.GetInstance().Settings.MoveMode == EnumMoveMode.VirtualPadOcta);
    }

    static Component Arrow(EnumMoveDirection direction)
    {
        var arrow = Shape(UiSkin.None).Named($"Move{direction}").Sized(ArrowSize, ArrowSize).At(Anchor.Center);
        arrow.Rect.AnchoredPosition = direction.ToVector() * ArrowDistance;
        // The outline that ArrowSkin draws points right, so the angle of the direction is the
        // whole turn it needs, with no offset.
        arrow.Rect.Rotation = MoveDirections.AngleOf(direction.ToVector());
        return arrow.With(
            new MoveButton
            {
                Direction = direction,
                DefaultTexture = new ArrowSkin(Palette.Quiet.WithAlpha(0.7f)),
                MovingTexture = new ArrowSkin(Palette.Cyan),
                HoldTexture = new ArrowSkin(Palette.Amber),
                DisableTexture = new ArrowSkin(Palette.Line.WithAlpha(0.4f)),
            }
        );
    }

    sealed record ArrowSkin(Color Color) : UiSkin
    {
        public override void Draw(UiDrawList list, Vector2 size, float sweep) =>
            list.Polygon(Outlines.Right, new UiBox(Vector2.Zero, size), Color);
    }
}
