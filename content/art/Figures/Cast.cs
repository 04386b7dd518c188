/*
 * Lists the figures as data: a row gives key, build, face, beard, hat, garb, back, weapon and
 * dyes, in that order. The static imports let a row use bare names from several classes, so a
 * property added to one of them under a name that another already has becomes ambiguous here.
 * Backs are passed as methods, and garbs and weapons carry functions, so filling the arrays does
 * not yet draw their cloth or steel. The arrays are filled once, while the two combined lists
 * below are put together again on each read.
 */
using static Jingqi.Content.Art.Figures.Backs;
using static Jingqi.Content.Art.Figures.Beards;
using static Jingqi.Content.Art.Figures.Build;
using static Jingqi.Content.Art.Figures.Dye;
using static Jingqi.Content.Art.Figures.Faces;
using static Jingqi.Content.Art.Figures.Garbs;
using static Jingqi.Content.Art.Figures.Hats;
using static Jingqi.Content.Art.Figures.Weapons;

namespace Jingqi.Content.Art.Figures;

/// <summary>Every character of the game, one row each. The key is the one that the game's tables use.</summary>
internal static class Cast
{
    /// <summary>
    /// The last argument of a row builds its Dyes from main cloth, facings and, if given, metal.
    /// With two colours the metal is Gold: hero_boy has Blue cloth, Scarlet facings and Gold
    /// ornaments, and since Blue is neither Yellow nor White, his Thread is Gold as well.
    /// </summary>
    public static readonly Figure[] Heroes =
    [
        new("hero_boy", Medium, Valiant, Shaven, Ponytail, Armour, Cape, Spear, new(Blue, Scarlet)),
        new("hero_girl", Slim, Lady, Shaven, Buns, Armour, Cape, TwinSwords, new(Scarlet, Teal)),
    ];

    /// <summary>
    /// Where a hat takes a hair colour and the figure has a beard, the two are given the same
    /// colour, as with huatuo's White topknot and beard; keep them in step when changing one. A row
    /// has room for a single back, which is why sunshangxiang uses CapeAndQuiver. A third dye
    /// replaces the Gold: guojia's embroidery is Silver, but zhaoyun's is Blue despite his own
    /// metal, because his main cloth is White and Thread then takes the facings.
    /// </summary>
    public static readonly Figure[] Generals =
    [
        new("guanyu", Burly, Whole("#c42f26"), Flowing(Raven), Pompoms, Armour, Flags, Glaive, new(Green, Yellow)),
        new("lvbu", Medium, Valiant, Shaven, Plumed, Armour, Flags, Halberd, new(Purple, Scarlet)),
        new("zhaoyun", Medium, Valiant, Shaven, Pompoms, Armour, Flags, Spear, new(White, Blue, "#b4c6dc")),
        new("zhugeliang", Medium, Refined, Strands(Raven), SilkCap, TrigramRobe, Cape, FeatherFan, new(White, Purple)),
        new("zhouyu", Slim, Refined, Shaven, Plumed, CourtRobe, Cape, Sword, new(Crimson, White, Silver)),
        new("caocao", Burly, Cunning, Full(Raven), Chancellor, CourtRobe, Cape, Sword, new(Scarlet, Navy)),

        new("zhangfei", Burly, Butterfly, Bristling(Raven), Pompoms, Armour, Flags, SerpentSpear, new(Black, Scarlet)),
        new("machao", Medium, Valiant, Shaven, Lion, Armour, Flags, Spear, new(Silver, Teal)),
        new("huangzhong", Medium, Veteran, Full(White), Spiked, Armour, Flags, Bow, new(Orange, Crimson)),
        new("guojia", Slim, Refined, Shaven, Lotus(Raven), Gown, Cape, FoldingFan, new(Sky, Navy, Silver)),
        new("diaochan", Slim, Lady, Shaven, Phoenix, Dress, Stole, RoundFan, new(Rose, Lilac)),
        new("liubei", Medium, Dignified, Strands(Raven), Crown, CourtRobe, Cape, TwinSwords, new(Yellow, Green)),

        new("xiahoudun", Burly, Tiled(Blue).Patched(), Full(Raven), Spiked, Armour, Flags, Glaive, new(Navy, Sky, Silver)),
        new("dianwei", Burly, Shattered(Yellow, Scarlet), Bristling(Scarlet), Tiger, Armour, Nothing, TwinAxes, new(Black, Orange)),
        new("sunshangxiang", Slim, Lady, Shaven, Amazon, Armour, CapeAndQuiver, Bow, new(Orange, Scarlet)),
        new("xuhuang", Medium, Tiled("#f1e4d8", Purple), Full(Raven), Spiked, Armour, Flags, Axe, new(Purple, White)),
        new("pangtong", Medium, Honest, Goatee(Raven), Hood, TrigramRobe, Nothing, Staff, new(Teal, Brown)),
        new("huatuo", Slim, Aged, Flowing(White), Topknot(White), Gown, Gourd, Crook, new(Mint, Green)),

        new("zhoucang", Burly, Shattered(Black, Gold), Bristling(Raven), StrawHat, Armour, Nothing, Glaive, new(Black, Green)),
        new("guanping", Slim, Valiant, Shaven, Spiked, Armour, Cape, Sabre, new(White, Green)),
        new("huanggai", Burly, SixTenths(Scarlet), Full(White), Pompoms, Armour, Cape, Axe, new(Ochre, Crimson)),
        new("chengong", Medium, Dignified, Strands(Raven), Gauze, Gown, Nothing, Sword, new(Blue, White)),
        new("daqiao", Slim, Lady, Shaven, Loops, Dress, Stole, FoldingFan, new(Teal, Rose)),
        new("caiwenji", Slim, Lady, Shaven, Chignon, Dress, Cape, Staff, new(Lilac, Sky, Silver)),

        new("liaohua", Medium, Dignified, Full(Grey), Bandana, Armour, Nothing, Sabre, new(Olive, Green)),
        new("zoujing", Medium, Dignified, Goatee(Raven), IronCap, Armour, Cape, Sword, new(Teal, Crimson)),
        new("caoxing", Slim, Tiled(Green, Yellow), Shaven, Topknot(Raven), Jerkin, Quiver, Bow, new(Navy, Purple)),
        new("jianyong", Medium, Jolly, Goatee(Raven), ScholarCap, Gown, Nothing, FoldingFan, new(Olive, Hemp)),
        new("sunqian", Slim, Refined, Strands(Grey), ScholarCap, Gown, Nothing, Staff, new(Navy, Sky)),
        new("mizhu", Burly, Dignified, Moustache(Raven), MerchantCap, CourtRobe, Nothing, Staff, new(Purple, Orange)),
    ];

    /// <summary>
    /// Main cloth in Yellow changes the embroidery: zhangliang has Gold metal, yet the clouds on
    /// his pennants come out Crimson, his second dye, while zhangbao, with Black cloth and Yellow
    /// facings, keeps Gold. Pelt goes with bare arms, so for its wearers the skin colour shows on
    /// both chest and limbs.
    /// </summary>
    public static readonly Figure[] Enemies =
    [
        new("yt_soldier", Medium, Grim, Stubble, Turban, Tunic, Nothing, Sabre, new(Ochre, Brown)),
        new("yt_spear", Medium, Grim, Moustache(Raven), Turban, Jerkin, Nothing, Spear, new(Grey, Yellow)),
        new("yt_archer", Slim, Grim, Shaven, Topknot(Raven), Tunic, Quiver, Bow, new(Olive, Yellow)),
        new("yt_sorcerer", Slim, Mystic("#e9e6d6", Teal), Goatee(Raven), Hood, TrigramRobe, Nothing, Staff, new(Yellow, Teal)),
        new("yt_brute", Burly, Tiled(Orange, Yellow), Shaven, Turban, Pelt, Nothing, Axe, new(Yellow, Brown)),
        new("bandit", Medium, Grim.Scarred(), Stubble, Bandana, Pelt, Nothing, Sabre, new(Black, Crimson, Silver)),
        new("bandit_archer", Slim, Clown, Moustache(Raven), Bandana, Tunic, Quiver, Bow, new(Black, Olive, Silver)),
        new("bandit_chief", Burly, Shattered(Green, Scarlet).Patched(), Bristling(Scarlet), FurCap, Pelt, Cape, TwinAxes, new(Black, Crimson)),
        new("xiliang", Medium, Grim, Goatee(Brown), FurCap, Jerkin, Nothing, Spear, new(Navy, Scarlet)),

        new("chengyuanzhi", Burly, Tiled(Blue, Yellow), Bristling(Scarlet), Turban, Armour, Flags, Glaive, new(Ochre, Yellow)),
        new("dengmao", Medium, Tiled(Green), Moustache(Raven), Turban, Armour, Cape, Spear, new(Olive, Yellow)),
        new("bocai", Burly, Shattered(Purple, Yellow), Full(Raven), Tiger, Armour, Cape, Axe, new(Brown, Yellow)),
        new("guanhai", Burly, Shattered(Scarlet, Yellow), Bristling(Raven), Mane(Raven), Pelt, Cape, Sabre, new(Black, Yellow)),
        new("zhangliang", Medium, Mystic(Orange, Black), Goatee(Scarlet), Mane(Scarlet), Armour, Flags, TwinSwords, new(Yellow, Crimson)),
        new("zhangbao", Medium, Mystic(Sky, Navy), Strands(Raven), Mane(Raven), TrigramRobe, Charms, Sword, new(Black, Yellow)),
        new("zhangjiao", Medium, Mystic("#eec553", Scarlet), Flowing(White), Mitre(White), TrigramRobe, Charms, Staff, new(Yellow, Purple)),
        new("huaxiong", Burly, Tiled(Crimson, Gold), Bristling(Raven), Tiger, Armour, Flags, Glaive, new(Black, Purple, Silver)),
    ];

    /// <summary>
    /// These rows have the same shape as the fighters', so the weapon's place must be filled here
    /// too, mostly with a tool such as Hammer or Basket. Many of those tools ignore the dyes, so
    /// changing the smith's colours alters his skirt and belt but not his hammer. They are left out
    /// of Fighters, even the guard and the marshal with their real weapons.
    /// </summary>
    public static readonly Figure[] Townsfolk =
    [
        new("elder", Slim, Aged, Full(White), Hood, Gown, Nothing, Crook, new(Ochre, Brown)),
        new("smith", Burly, Honest, Bristling(Raven), Topknot(Raven), Apron, Nothing, Hammer, new(Grey, Scarlet)),
        new("merchant", Burly, Clown, Moustache(Raven), MerchantCap, Gown, Nothing, Abacus, new(Teal, Yellow)),
        new("guard", Medium, Grim, Shaven, IronCap, Jerkin, Nothing, Spear, new(Crimson, Scarlet)),
        new("official", Burly, Refined, Full(Grey), Gauze, CourtRobe, Nothing, Tablet, new(Crimson, Blue)),
        new("maid", Slim, Lady, Shaven, Kerchief, Dress, Nothing, Basket, new(Mint, Blue, Hemp)),
        new("farmer", Medium, Honest, Stubble, StrawHat, Tunic, Nothing, Hoe, new(Hemp, Olive)),
        new("scholar", Slim, Refined, Shaven, ScholarCap, Gown, Nothing, Book, new(Sky, White, White)),
        new("child", Small, Youthful, Shaven, Tufts, Tunic, Nothing, CandiedHaws, new(Scarlet, Yellow)),
        new("taoist", Slim, Refined, Strands(Silver), Lotus(Silver), TrigramRobe, Gourd, Whisk, new(Navy, Sky)),
        new("marshal", Burly, Veteran, Flowing(Silver), Spiked, Armour, Cape, Sword, new(Navy, Scarlet, Silver)),
        new("innkeeper", Medium, Lady, Shaven, Chignon, Dress, Nothing, WineJar, new(Crimson, Orange)),
    ];

    /// <summary>
    /// Keeps the order heroes, generals, enemies: 2, 30 and 17 rows, 49 in all. Each read copies
    /// the arrays into a new sequence, so hold on to the result when going through it repeatedly.
    /// </summary>
    public static IEnumerable<Figure> Fighters => [.. Heroes, .. Generals, .. Enemies];

    /// <summary>
    /// Adds the 12 townsfolk after the fighters, which makes 61. A row put into one of the four
    /// arrays turns up here by itself, but a fifth array would have to be spread in by hand.
    /// </summary>
    public static IEnumerable<Figure> Everyone => [.. Fighters, .. Townsfolk];
}
