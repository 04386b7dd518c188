/*
 * Builds five effects that each fill one side's ground and adds them as unscaled templates. Each
 * starts with a dark halo behind everything, since later motes are drawn in front. Fire, thunder,
 * arrows and flood then scatter repeated groups over the ground, while the dragon is a chain of
 * sprites following one course. Places and delays come from the index through Jitter, so they are
 * the same in every build. Every mote has to end within its effect's length, or the clip cuts its
 * fade short.
 */
using Jingqi.Content.Art.Icons;
using static Jingqi.Content.Art.Effects.Gestures;

namespace Jingqi.Content.Art.Effects;

/// <summary>The effects that cover a whole side, centred on it and coming from the left.</summary>
public sealed class Onslaughts : IContentSource
{
    /// <summary>
    /// Shared by four of the effects and by the halo's life. The arrows last 1.4 seconds, so they
    /// shorten the halo's life to match; otherwise its fade would be cut off.
    /// </summary>
    private const float Length = 1.5f;

    public void AddTo(ContentSet content)
    {
        foreach (var effect in new[] { Fire(), Thunder(), Arrows(), Dragon(), Flood() })
        {
            effect.AddTemplate(content);
        }
    }

    private static Effect Fire() => new("fx_big_fire", Length,
    [
        Gloom("#c8300c"),
        .. Several(12, fall =>
        {
            // Arrival falls between .2 and .75. The lower bound equals the meteor's flight, so it
            // never starts before the clip, and the upper one lets the main flame end by 1.45.
            var (at, arrival) = (Spot(fall, 12), .2f + Jitter(fall, 3) * .55f);
            return
            [
                Ripple("#e8401c", arrival, at, 1.2f),
                Missile(Sprites.Meteor(), arrival, .2f, at + new Vector2(-20, 35), new(220, -300)),
                Sprout(Sprites.Flame(), arrival - .02f, .72f, at, 1.55f) with { Opacity = .92f },
                .. Many(2, side => Sprout(Sprites.Flame(), arrival + .08f + side * .08f, .5f, at + new Vector2(side * 84 - 42, -6),
                    .8f) with { Turn = 12 - side * 24 }),
            ];
        }),
        .. Rising(Sprites.Glint("#ff5a14"), 26, .9f, .6f, new(0, -40), 480, 230),
    ]);

    private static Effect Thunder() => new("fx_big_thunder", Length,
    [
        Gloom("#2a1c68"),
        GroundSeal("#7a50f0", Length, new(0, -50), 3) with { Tilt = .6f, Opacity = .8f },
        .. Several(9, bolt =>
        {
            // A bolt is about 200 high, so this size brings its top near y 250, among the clouds,
            // wherever it strikes: .8 for a foot at 90, 2.25 for one at -200.
            var (at, start) = (Spot(bolt, 9), .1f + Jitter(bolt, 3) * .85f);
            return [Ripple("#8a60ff", start, at, 1.2f), .. Strike(start, at, (250 - at.Y) / 200), .. Blow("#8a58f8", start, at)];
        }),
        .. Many(8, cloud => Bloom(Sprites.Emblem(Motifs.Cloud(cloud % 2 == 0 ? "#403870" : "#5c5494"), 180), 0, Length,
            new(cloud * 62 - 217, 262 - cloud % 2 * 26))
            with { Pace = Paces.Sudden, Stray = age => new(age * (cloud % 2 * 40 - 20), 0), Fade = (.1f, .2f) }),
    ]);

    private static Effect Arrows() => new("fx_big_arrows", 1.4f, [Gloom("#4a3420") with { Life = 1.4f, Opacity = .4f }, .. Several(48, shot =>
    {
        // Spot divides by the count less one, so a group needs at least two members; the first
        // lies at y 90 and the last at -200.
        var (at, arrival, course) = (Spot(shot, 48), .22f + Jitter(shot, 3) * .72f, new Vector2(300, -330));
        // The sprite's centre stops a ninth of the course short, about 50 units, so that its front
        // reaches the spot. A still arrow with the same bearing appears there .02 seconds before
        // arrival, without fading in, and hides the missile's vanishing.
        var flying = Missile(Sprites.Arrow(), arrival, .22f, at - course / 9, course);
        return
        [
            flying,
            new(flying.Sprite, arrival - .02f, .42f) { At = at - course / 9, Turn = Mote.Bearing(course), Fade = (0, .5f) },
            Bloom(Sprites.Impact("#f07820"), arrival - .02f, .25f, at, .55f),
        ];
    })]);

    private static Effect Dragon()
    {
        // The last piece starts at Coils * Lag = .48 and lives 1 second, ending at 1.48. Raising
        // either constant soon runs past Length.
        const int Coils = 24;
        const float Lag = .02f;
        // Each piece flies the same wave, only later by its place, which is what makes the chain
        // bend like one body. Neighbours are 760 * .02, about 15 units, apart.
        static Mote Flying(Picture sprite, int place, float size) => new(sprite, place * Lag, 1)
        {
            At = new(-400, 0),
            Travel = new(760, 0),
            Stray = age => new(0, MathF.Sin(age * 9.5f) * 95),
            Pace = Paces.Even,
            Steers = true,
            Size = size,
            Fade = (.08f, .1f),
        };
        // The coils run from the small tail at place 24 to the large neck at place 1, so each
        // overlaps the one behind it, and the head comes last to lie on top. The first blow is at
        // x -210 at .25 seconds, just when the head passes.
        return new("fx_big_dragon", Length,
        [
            Gloom("#0c6858"),
            .. Many(7, cloud => Bloom(Sprites.Smoke("#d8f4e8"), .15f + cloud * .09f, .7f, Spot(cloud, 7), 1.5f) with { Travel = new(50, 10) }),
            .. Several(7, hit => Blow("#20c890", .25f + hit * .11f, new(hit * 70 - 210, hit % 2 * 200 - 110), 1.2f)),
            Flying(Sprites.Meteor(), Coils, .6f),
            .. Many(Coils, coil => Flying(Sprites.DragonCoil(), Coils - coil, .5f + .75f * MathF.Sqrt((float)coil / Coils))),
            Flying(Sprites.DragonClaw(), 6, 1.2f),
            Flying(Sprites.DragonClaw(), 16, 1),
            Flying(Sprites.Emblem(Motifs.DragonHead("#4fcf98"), 190), 0, 1),
        ]);
    }

    private static Effect Flood() => new("fx_big_flood", Length,
    [
        Gloom("#1c68c0"),
        .. Many(9, ring => Ripple("#58b8f8", .35f + ring * .08f, Spot(ring, 9), 1.3f)),
        .. Several(6, wave =>
        {
            // Three rows, far to near, each with a second wave .38 seconds after the first: wave 5
            // starts at .38 + .14 = .52 at y -190 and ends at 1.42.
            var (start, y) = (wave % 2 * .38f + wave / 2 * .07f, 20 - wave / 2 * 105);
            return
            [
                new(Sprites.Wave(), start, .9f) { At = new(-290, y), Travel = new(440, 0), Seed = new(.75f, .4f), Opacity = .85f, Size = .85f,
                    Pace = Paces.Even,
                    Fade = (.15f, .22f) },
                .. Debris(Sprites.Orb("#8fd8fa"), 8, start + .45f, new(90, y + 70), 150),
            ];
        }),
    ]);

    /// <summary>Darkens the field so that what follows stands out.</summary>
    private static Mote Gloom(string colour) => new(Sprites.Halo(colour), 0, Length)
    {
        At = new(0, -20),
        Size = 4.6f,
        Tilt = .8f,
        Opacity = .7f,
        Fade = (.15f, .3f)
    };

    /// <summary>Places spread over the side's ground, from the farthest to the nearest.</summary>
    private static Vector2 Spot(int index, int count) => new(Jitter(index, 0) * 420 - 210, 90 - 290f * index / (count - 1));
}
