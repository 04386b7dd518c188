/*
 * Composes two effects from motes and adds each to the content as an atlas, a clip and a layout.
 * The level-up effect becomes a template, while the search effect's objects are wrapped in a named
 * definition. The search is timed around one moment: sixteen streaks arrive between .3 and .63
 * seconds, and at .66 the sunburst, ring and glints start just as the clouds begin to part.
 */
using Jingqi.Content.Art.Icons;
using static Jingqi.Content.Art.Effects.Gestures;

namespace Jingqi.Content.Art.Effects;

/// <summary>The effects outside battles: a new level, and the search for recruits.</summary>
public sealed class Celebrations : IContentSource
{
    private const string Amber = "#f0a010";
    /// <summary>
    /// Scales only the level-up stage, where a rise of 140 becomes .7 units; the search keeps a
    /// scale of 1.
    /// </summary>
    private const float WorldUnitsPerPixel = .005f;

    /// <summary>When the gong of the recruiting sound is struck.</summary>
    private const float Gong = .66f;

    public void AddTo(ContentSet content)
    {
        LevelUp().AddTemplate(content, """<SortGroup layer="20" />""", WorldUnitsPerPixel);

        var search = Search();
        content.Layout(search.Bundle, $"""<Define name="Effect.XunFang">{search.AddAssets(content, "XunFangEffect")}</Define>""");
    }

    /// <summary>
    /// The rings' travel is divided by Ground because the tilt of their node squashes movement as
    /// well as shape: 140 / .34 is about 412, which shows as 140 again.
    /// </summary>
    private static Effect LevelUp() => new("95shengji", 1.8f,
    [
        GroundSeal(Amber, 1.7f, default, 1.15f),
        Sprout(Sprites.Pillar("#ffc428"), 0, 1.5f, default, 1.1f) with { Opacity = .6f },
        .. Many(3, ring => Ripple(Amber, ring * .22f, default, .85f) with { Life = .8f, Travel = new(0, 140 / Ground) }),
        .. Rising(Sprites.Glint(Amber), 20, 1, .75f, default, 160, 190),
        Bloom(Sprites.Sunburst("#ffd040"), .25f, 1.4f, new(0, 205), .75f) with { Spin = 50 },
        Bloom(Sprites.Words("升级", 52), .2f, 1.6f, new(0, 140)) with { Travel = new(0, 65), Pace = Paces.Sudden, Fade = (.08f, .2f) },
    ]);

    /// <summary>Light gathers on a summons, which bursts at the gong and blows the clouds from the cards.</summary>
    private static Effect Search() => new("XunFang", 1.3f,
    [
        new(Sprites.Halo("#301408"), 0, 1.3f) { Size = 8, Tilt = .7f, Opacity = .9f },
        .. Many(18, cloud =>
        {
            // Three staggered rows of six: cloud 7 is in row 1, column 1, so x is 150 - 400 + 70 =
            // -180 and y is 0, give or take up to 30.
            var at = new Vector2(cloud % 6 * 150 - 400 + cloud / 6 % 2 * 70, 105 - cloud / 6 * 105 + Jitter(cloud, 1) * 60 - 30);
            // The pace stays 0 for half the life, .65 seconds, and then speeds up, so a cloud
            // waits before it flies outwards.
            return new(Sprites.Emblem(Motifs.Cloud(cloud % 4 == 0 ? "#f0cc88" : "#f8e8c0"), 280), 0, 1.3f)
            {
                At = at,
                Travel = at * .7f,
                Pace = age => MathF.Pow(Math.Max(0, age * 2 - 1), 2),
                Fade = (.08f, .35f),
            };
        }),
        Bloom(Sprites.Sunburst("#ffc830"), Gong, .62f, default, 3.2f) with { Spin = 30 },
        Bloom(Sprites.Emblem(Disc(0, 0, 34, RedLacquer), 160), 0, .9f, default, 2.1f) with { Fade = (.1f, .25f) },
        Bloom(Sprites.Seal("#ffc832"), 0, .9f, default, 2.1f) with { Spin = -200, Fade = (.1f, .25f) },
        .. Many(16, light => Missile(Sprites.Streak(Amber), .3f + light * .022f, .3f, default, Toward(light * 137) * 330) with { Size = 1.8f }),
        Bloom(Sprites.Emblem(Goods.Token(Jade, "#ffc832"), 190), 0, .85f, default) with { Turn = -25, Spin = 25, Fade = (.1f, .2f) },
        Bloom(Sprites.Halo("#fff4c0"), Gong - .04f, .4f, default, 4.5f),
        Bloom(Sprites.Ring(Amber), Gong, .5f, default, 4),
        .. Spray(Sprites.Glint(Amber), 26, Gong, default, 400).Select(glint => glint with { Life = .6f, Size = glint.Size * 1.8f }),
    ]);
}
