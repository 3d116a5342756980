/*
 * Photographs the backdrop alone in one game, then starts a second game for the rest, so that the
 * backdrop does not cover the crate and its bar. The second scene needs a camera of its own,
 * placed back and above the crate.
 */
using static Vell.Kit;

namespace Vell.Tools;

/// <summary>What the kit lays over a scene: a world bar, a blend, turned text, the blinding cover and the boost caption.</summary>
public sealed class OverlaysShot : Shot
{
    public override bool HasText => false;

    public override void Take(Studio studio)
    {
        var game = studio.NewGame();
        game.Add(Screen(MenuBackdrop()));
        studio.Save(game, "backdrop");

        game = studio.NewGame();
        game.Add(new SceneObject("Camera").With(new Camera()).At(0, 1.5f, -6));
        var crate = game.Add(
            new SceneObject("Crate").With(new MeshRenderer { Mesh = Mesh.Cube, SharedMaterial = Material.Lit })
        );
        WorldBar(crate, height: 0.8f).Share = 0.6f;

        // Red grows along u and green along v, so at a blend of one half both ramps show and a
        // swapped axis or texture would be noticed.
        var blend = new BlendSkin
        {
            Before = Texture.Paint(8, 8, (u, _) => Palette.Red * u),
            After = Texture.Paint(8, 8, (_, v) => Palette.Green * v),
            Blend = 0.5f,
        };
        var turned = Readout("Turned 斜め", 28).At(Anchor.Center, x: 220);
        turned.Rect.Rotation = 20;
        var caption = BoostCaption("");
        caption._FixText.Text = caption._ScaleText.Text = "BOOST";
        var cover = Shape(new HoleSkin(), Palette.Violet.WithAlpha(0.3f)).Sized(600, 600);
        game.Add(Screen(cover, Shape(blend).Sized(160, 160).At(Anchor.Center, x: -220), turned, caption));

        // The wait lets the caption's effect get under way before the picture.
        caption.DispEffect();
        game.Wait(0.7f);
        studio.Save(game);
    }
}
