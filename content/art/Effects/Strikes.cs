/*
 * Builds fourteen short effects for a single unit and adds each as an unscaled template under its
 * own name. Nearly all are placed from two anchors, the chest for blows and the feet for what lies
 * on or rises from the ground. Most time an impact, with its sparks or debris, to the moment a
 * weapon or missile lands, so those starts have to move together. Cut and Stab give the weapon
 * strokes, and the shared gestures give the rest. List order is depth, with later motes in front.
 */
using Jingqi.Content.Art.Icons;
using static Jingqi.Content.Art.Effects.Gestures;

namespace Jingqi.Content.Art.Effects;

/// <summary>The effects that play once on one unit, drawn for a blow that travels to the right.</summary>
public sealed class Strikes : IContentSource
{
    // A one-shot effect is placed a little below the unit's centre.
    private static readonly Vector2 Chest = new(0, 15);
    /// <summary>
    /// Sixty units below Chest; ground rings, cracks and standing sprites start here.
    /// </summary>
    private static readonly Vector2 Feet = new(0, -45);

    public void AddTo(ContentSet content)
    {
        // An effect's name also names its bundle, atlas and clip, so no two may share one.
        Effect[] effects = [Hit(), Spark(), Slash(), Thrust(), Arrows(), Axe(), Roar(), Fire(), Thunder(), Poison(), Wind(), Ice(), Ward(), Heal()];
        foreach (var effect in effects)
        {
            effect.AddTemplate(content);
        }
    }

    /// <summary>
    /// The blow starts .03 seconds into the cut. Its flash is turned by 900 times the start, here
    /// 27 degrees, so flashes at different times look different.
    /// </summary>
    private static Effect Hit() => new("fx_hit", .5f, [Cut("#ff9a28", 0, -25, .7f), .. Blow("#ff8a1e", .03f, Chest, .9f)]);

    private static Effect Spark() => new("fx_spark", .6f,
    [
        Bloom(Sprites.Halo("#5a8cff"), 0, .45f, Chest, .9f),
        Bloom(Sprites.Emblem(Motifs.Swirl("#4a86f0"), 120), 0, .45f, Chest) with { Spin = -260 },
        Bloom(Sprites.Ring("#4a70f0"), .1f, .4f, Chest, .9f),
        .. Spray(Sprites.Glint("#4a70f0"), 9, .12f, Chest, 80),
    ]);

    /// <summary>
    /// Two crossing cuts are followed by a larger level one at .3, with the stronger blow just
    /// after it at .34.
    /// </summary>
    private static Effect Slash() => new("fx_slash", .75f,
        [Cut("#12b886", 0, -35, 1), Cut("#12b886", .14f, 40, 1), Cut("#0fa8a0", .3f, 0, 1.2f), .. Blow("#20c890", .05f, Chest, .6f),
            .. Blow("#20c890", .34f, Chest)]);

    private static Effect Thrust() => new("fx_thrust", .75f, [.. Several(3, Stab), .. Blow("#3a90f0", .36f, Chest + new Vector2(20, 0))]);

    private static Effect Arrows() => new("fx_arrows", .8f, [.. Several(5, shot =>
    {
        // The first arrival equals the flight time of .16, so the first arrow sets off at exactly
        // 0; an earlier arrival would lose part of its flight. The fifth lands at .48 and its
        // sparks end at .78.
        var (arrival, target) = (.16f + shot * .08f, Chest + new Vector2(Jitter(shot, 1) * 30 - 15, Jitter(shot, 0) * 70 - 35));
        // The fall cycles through -30, -60 and -90, so successive arrows come in at different
        // slopes.
        var course = new Vector2(190, -30 - shot % 3 * 30);
        return [Missile(Sprites.Arrow(), arrival, .16f, target - course / 5, course), .. Blow("#f07820", arrival - .02f, target, .5f)];
    })]);

    /// <summary>
    /// The axe's pace is complete at 1 / 2.8 of its .45 second life, about .16, by when it has
    /// swung from 25 to -90 degrees. The ripple, blow, crack and rocks start between .15 and .17 to
    /// meet it, so a change to the swing must move them too.
    /// </summary>
    private static Effect Axe() => new("fx_axe", .85f,
    [
        Bloom(Sprites.Crack(), .15f, .7f, Feet, 1.1f) with { Tilt = Ground, Pace = Paces.Sudden },
        Ripple("#d8601c", .16f, Feet, 1.5f),
        Cut("#e8581c", .06f, 20, 1.1f) with { Travel = new(10, -25) },
        new(Sprites.Axe(), 0, .45f) { At = new(-115, 5), Turn = 25, Spin = -115, Pace = age => MathF.Pow(Math.Min(1, age * 2.8f), 2) },
        .. Blow("#f06a1c", .16f, new(0, -20), 1.1f),
        .. Debris(Sprites.Rock(), 9, .17f, Feet, 95),
    ]);

    /// <summary>
    /// Four rings follow each other .13 seconds apart, while the tiger's head shakes by up to 3
    /// units either way through its stray.
    /// </summary>
    private static Effect Roar() => new("fx_roar", .9f,
    [
        .. Many(4, wave => Bloom(Sprites.Ring("#e04a1c"), wave * .13f, .45f, Chest, 1.45f)),
        .. Many(2, side => Bloom(Sprites.Smoke("#d8bc8c"), .1f, .6f, Feet, .7f) with { Travel = new(side * 170 - 85, 6) }),
        .. Sparks("#e04a1c", 12, .1f, Chest, 140),
        Bloom(Sprites.Emblem(Motifs.Tiger(), 140), 0, .7f, Chest + new Vector2(0, 15))
            with { Opacity = .92f, Stray = age => new(MathF.Sin(age * 40) * 3, 0) },
    ]);

    /// <summary>
    /// The meteor lands at .15, and the flames start from .12 so that they are already growing when
    /// it vanishes. The last of the nine tongues ends at .92.
    /// </summary>
    private static Effect Fire() => new("fx_fire", .95f,
    [
        Bloom(Sprites.Halo("#ff6a1c"), .1f, .8f, Chest, 1.3f),
        Ripple("#e8401c", .12f, Feet, 1.2f),
        Missile(Sprites.Meteor(), .15f, .15f, Chest, new(130, -80)) with { Size = .7f },
        Sprout(Sprites.Flame(), .12f, .6f, Feet, 1.75f) with { Opacity = .9f },
        .. Many(9, tongue =>
            Sprout(Sprites.Flame(), .14f + tongue * .045f, .42f, Feet + new Vector2(Jitter(tongue, 0) * 110 - 55, -6), .5f + Jitter(tongue, 1) * .4f)
            with { Travel = new(0, 22) }),
        .. Rising(Sprites.Glint("#ff5a14"), 10, .45f, .5f, Chest, 120, 100),
    ]);

    /// <summary>
    /// The clouds are placed right, left, then middle, at x 45, -45 and 0, so the middle one covers
    /// the others. At size .95 the bolt rises about 188 from the feet to y 143, up to the clouds.
    /// </summary>
    private static Effect Thunder() => new("fx_thunder", .85f,
    [
        Bloom(Sprites.Halo("#8a60ff"), .08f, .55f, Chest, 1.2f),
        Ripple("#6a3ce0", .1f, Feet, 1.3f),
        .. Strike(.08f, Feet, .95f),
        .. Many(3, cloud => Bloom(Sprites.Smoke("#58508c"), 0, .8f, new((cloud + 2) % 3 * 45 - 45, 140 + cloud % 2 * 10), 1.1f)
            with { Pace = Paces.Sudden }),
        .. Blow("#8a58f8", .1f, Feet, .8f),
        .. Spray(Sprites.Emblem(Motifs.Bolt(), 36), 7, .3f, Chest, 85),
    ]);

    /// <summary>
    /// Each later puff rises 10 less than the one before, from 75 down to 5, which fills the cloud
    /// from top to bottom.
    /// </summary>
    private static Effect Poison() => new("fx_poison", 1,
    [
        Bloom(Sprites.Halo("#6a2c98"), 0, .95f, Feet, 1.3f) with { Tilt = Ground },
        .. Many(8, puff => Bloom(Sprites.Smoke(puff % 2 == 0 ? "#6cb832" : "#8a48b0"), puff * .04f, .65f, Feet, .85f)
            with { Travel = new(Jitter(puff, 0) * 120 - 60, 75 - puff * 10), Opacity = .85f }),
        .. Rising(Sprites.Orb("#84d030"), 10, .5f, .5f, Feet, 120, 120),
        Bloom(Sprites.Emblem(Motifs.Skull(), 85), .2f, .75f, Chest) with { Travel = new(0, 50) },
    ]);

    /// <summary>
    /// The gusts widen from .45 at the feet to 1.29 at the top, 23 units apart, and make a funnel.
    /// The tilt belongs to the parent node, so each stays flat however fast it spins.
    /// </summary>
    private static Effect Wind() => new("fx_wind", .95f,
    [
        .. Many(7, level => new(Sprites.Gust("#28b8a4"), level * .03f, .75f)
        {
            At = Feet + new Vector2(0, level * 23),
            Stray = age => new(MathF.Sin(age * 9 + level * .8f) * 11, 0),
            Size = .45f + level * .14f,
            Seed = new(.65f),
            Turn = level * 50,
            Spin = -900,
            Pace = Paces.Even,
            Tilt = Ground,
        }),
        .. Many(7, leaf => new(Sprites.Emblem(Motifs.Leaf(), 26), leaf * .04f, .68f)
        {
            // With no travel set, the stray carries the whole movement: the leaf swings from side
            // to side while its reach grows from 30 to 95 and it climbs 150.
            At = Feet,
            Stray = age => new(MathF.Cos(age * 10 + leaf * 2) * (30 + age * 65), age * 150),
            Spin = 500,
        }),
    ]);

    /// <summary>
    /// The middle spike comes up first and the outer ones follow by .02 seconds each; the
    /// snowflakes fly out at .5, as the spikes near their end.
    /// </summary>
    private static Effect Ice() => new("fx_ice", .95f,
    [
        Bloom(Sprites.Halo("#58b8f8"), 0, .85f, Feet, 1.4f) with { Tilt = Ground },
        Ripple("#2c84e0", 0, Feet, 1.3f),
        .. Many(7, spike =>
        {
            // Gives 0, 1, -1, 2, -2, 3, -3: the integer half is the distance from the middle, and
            // odd spikes go right.
            var side = (spike + 1) / 2 * (spike % 2 * 2 - 1);
            // Spikes shrink by .25 per step outwards, from 1.35 to .6, and lean away from the
            // middle. More than five to a side would make the size negative.
            return Sprout(Sprites.Icicle(), spike * .02f, .6f, Feet + new Vector2(side * 16, -5), 1.35f - Math.Abs(side) * .25f)
                with { Turn = side * -14, Pace = Paces.Sudden, Opacity = .9f, Fade = (.1f, .2f) };
        }),
        .. Spray(Sprites.Emblem(Motifs.Snowflake(), 38), 9, .5f, Chest, 100),
    ]);

    /// <summary>
    /// The shield starts at 1.9 times its size and snaps down to 1, because a seed above one
    /// shrinks instead of growing.
    /// </summary>
    private static Effect Ward() => new("fx_ward", .95f,
    [
        GroundSeal("#d89410", .95f, Feet),
        Bloom(Sprites.Dome("#f0a818"), .05f, .85f, Chest, 1.08f),
        new(Sprites.Emblem(Motifs.Shield("#3c7fd0"), 90), .1f, .65f) { At = Chest, Seed = new(1.9f), Pace = Paces.Sudden },
        .. Spray(Sprites.Glint("#f0a010"), 10, .3f, Chest, 95),
    ]);

    /// <summary>
    /// The last leaf ends at .93 and the last glint at .96, just inside the clip's one second.
    /// </summary>
    private static Effect Heal() => new("fx_heal", 1,
    [
        Ripple("#28b858", 0, Feet),
        Sprout(Sprites.Pillar("#48d878"), 0, .95f, Feet, .85f) with { Opacity = .8f },
        Bloom(Sprites.Emblem(Motifs.Lotus(), 85), 0, .95f, Feet + new Vector2(0, 8)),
        .. Rising(Sprites.Emblem(Motifs.Leaf(), 28), 6, .4f, .6f, Feet, 130, 130).Select(leaf => leaf with { Spin = 160 }),
        .. Rising(Sprites.Glint("#20b850"), 10, .45f, .55f, Chest, 100, 90),
    ]);

    /// <summary>
    /// The arc starts 35 before the chest and travels 40 along the slant. With the default slowing
    /// pace, .875 of that is done at half the life, so it crosses the chest at .18 seconds. It
    /// turns from 25 degrees above the slant to 10 below it.
    /// </summary>
    private static Mote Cut(string colour, float start, float slant, float size) =>
        new(Sprites.Arc(colour), start, .36f)
        {
            At = Chest - Toward(slant) * 35,
            Travel = Toward(slant) * 40,
            Turn = slant + 25,
            Spin = -35,
            Seed = new(.5f, .7f),
            Size = size
        };

    /// <summary>
    /// Takes 0, 1 or 2 only, since the slants are looked up in an array of three.
    /// </summary>
    private static IEnumerable<Mote> Stab(int stab)
    {
        // Stabs come .15 seconds apart, from below, from above, then level and larger at .3; the
        // blow in Thrust follows at .36. Each lance starts 140 back along its slant and ends 10
        // past the chest.
        var (start, slant, size) = (stab * .15f, new[] { 14, -14, 0 }[stab], stab == 2 ? 1.3f : .85f);
        return
        [
            new(Sprites.Lance("#2478e8"), start, .34f) { At = Chest - Toward(slant) * 140, Travel = Toward(slant) * 150, Turn = slant, Size = size },
            Bloom(Sprites.Ring("#2478e8"), start + .05f, .3f, Chest, size * .55f) with { Travel = Toward(slant) * 35 },
        ];
    }
}
