/*
 * Fires every attack on one firing range and collects a square tile of each for two contact
 * sheets, first the player's weapons and then the enemies' attacks. Picture does one attack from
 * start to end: it fires, waits for the telling moment, captures, crops with Middle and clears the
 * shots away. The range is shared, so each attack must be gone before the next is fired.
 */
using static Vell.Constant;

namespace Vell.Tools;

/// <summary>A sheet of every weapon of the player in flight, and one of every enemy attack.</summary>
public sealed class AttacksShot : Shot
{
    const int TileSize = 256;
    const float UsualSeconds = .25f;
    const float Heading = 65;

    static readonly Model Floor = new(m =>
        m.Box(0x14213a, (.96, .02, .96), (-9, -.01, -7)).Repeat(21, (1, 0, 0)).Repeat(19, (0, 0, 1))
    );
    static readonly Model Gun = new(m => m.Box(Paints.Slate, .4, (0, .3, 0), bevel: .08));

    /// <summary>When an attack looks most like itself, if not soon after it is fired.</summary>
    static readonly Dictionary<string, float> Moments = new()
    {
        ["BeamSaber"] = .18f,
        ["Beam"] = .16f,
        ["BurstGun"] = .18f,
        ["RippleLaser"] = .4f,
        ["SpiralBeam"] = 1.05f,
        ["TrenchMortar"] = .45f,
        ["MIRV"] = .55f,
        ["Gravitation"] = 1.6f,
        ["ShieldField"] = 1.4f,
        ["Salamander"] = .7f,
        ["Blast"] = .15f,
        ["CherenkovMissile"] = .2f,
        ["Ring"] = .3f,
        ["QuadLightning"] = .2f,
        ["Omniazimuth"] = .25f,
        ["DeathBeam"] = 1.3f,
        ["PillarOfFire"] = 1.3f,
        ["FireCylinder"] = 1.7f,
        ["Bombing"] = .7f,
    };

    public override bool HasText => false;

    public override void Take(Studio studio)
    {
        var range = new FiringRange(studio.NewGame());
        range.Game.Add(Floor.Create());
        range.Game.Add(Gun.Create());
        var camera = range.Game.Add(new SceneObject("Camera").With(new Camera()).At(1.8f, 5.8f, -3));
        // The camera aims beside the gun, which stands at the origin, to leave room for the
        // flight.
        camera.Transform.LookAt(new(1.8f, .5f, .8f));

        var weapons = WeaponDatas.GetInstance().Info.Datas.Where(row => row.Id != EnumItemId.None);
        studio.SaveSheet(
            [.. weapons.Select(row => (row.Key, Picture(studio, range, row.Key, UsualSeconds)))],
            "player"
        );
        // Enemy attacks without a moment of their own get .5 seconds, twice the wait of the
        // player's weapons.
        studio.SaveSheet(
            [.. EnemyAttacks.Keys.Select(key => (key, Picture(studio, range, key, UsualSeconds * 2)))],
            "enemy"
        );
    }

    static Texture Picture(Studio studio, FiringRange range, string key, float usualSeconds)
    {
        // The wormhole is placed as a marker instead of being fired. Its parent is the range's
        // shots, so the clearing below removes it too.
        if (key == nameof(EnumItemId.Wormhole))
            MarkerTemplates.Wormhole.Instantiate(new(2, 0, 1), Quaternion.Identity, range.Shots);
        else if (range.Fire(key, Heading) is ChargeAttackBase charged)
            charged.ChargeLevel = charged.MaxChargeLevel;
        range.Game.Wait(Moments.GetValueOrDefault(key, usualSeconds));

        var picture = Middle(studio.Capture(range.Game));
        foreach (var shot in range.Shots.Children)
            shot.Destroy();
        // Gives the destroyed shots two frames to go, so that they do not show in the next tile.
        range.Game.Step(2);
        return picture;
    }

    /// <summary>The square in the middle of a picture, at the size of a tile.</summary>
    static Texture Middle(Texture picture)
    {
        // Expects a picture at least as wide as it is high. For 1280 by 720, left is 280 and side
        // 719, so u and v from 0 to 1 cover columns 280 to 999 and rows 0 to 719.
        var (left, side) = ((picture.Width - picture.Height) / 2, picture.Height - 1);
        return Texture.Paint(TileSize, TileSize, (u, v) => picture.GetPixel(left + (int)(u * side), (int)(v * side)));
    }
}
