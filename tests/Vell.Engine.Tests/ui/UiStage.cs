/*
 * Gives the interface tests a running game with a canvas and short ways to place boxes and labels
 * and to draw. As it derives from GameDriver, a test steps and clicks on the same object that it
 * builds with.
 */
namespace Vell.Engine.Tests;

/// <summary>An empty game with one canvas.</summary>
sealed class UiStage : GameDriver
{
    public UiStage() => Canvas = Add(new SceneObject("Canvas").With(new UiCanvas()));

    public SceneObject Canvas { get; }

    /// <summary>A hit target, placed from its parent's lower left corner.</summary>
    public SceneObject Box(string name, float x, float y, float width, float height, SceneObject? parent = null)
    {
        var box = new SceneObject(name).With(new UiImage { IsHitTarget = true });
        // With the upper anchor and the pivot at zero, the offsets count from the parent's lower
        // left corner: a box at 25, 25 of size 50 reaches to 75, 75.
        box.Rect.AnchorMax = box.Rect.Pivot = Vector2.Zero;
        box.Rect.SetOffsets(new Vector2(x, y), new Vector2(x + width, y + height));
        return (parent ?? Canvas).AddChild(box);
    }

    public UiText Text(string text, float width, float height, bool wraps = true)
    {
        var label = new UiText
        {
            Text = text,
            FontSize = 20,
            Wraps = wraps,
            Alignment = Anchor.TopLeft,
        };
        // The frame sets the room that the text has to fit, and is itself a drawn box without a
        // glyph.
        Box("Frame", 0, 0, width, height).AddChild(new SceneObject("Text").With(label, new UiRect()));
        return label;
    }

    public UiQuad[] Draw()
    {
        // A new list for each call, copied out, keeps earlier results apart from later drawing.
        var list = new UiDrawList();
        Game.Ui.Draw(list);
        return list.Quads.ToArray();
    }
}
