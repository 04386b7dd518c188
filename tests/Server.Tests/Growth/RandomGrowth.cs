/*
 * Produces random growth commands that are plausible enough to succeed often and wrong often
 * enough to try the refusals. Endow stocks a player once at the start; after that, Next picks a
 * command and builds its parameters from the player's present state. The parameter makers draw
 * their ids through Any and AnyId, which mix in the nonsense. The random source is passed in, so a
 * seed repeats the same choices as long as the draws keep their order.
 */
using Jingqi.Protocol;
using Jingqi.Server.Growth;
using Jingqi.Server.Rules;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Tests.Growth;

/// <summary>Makes up commands about generals and goods: mostly on things the player has, now and then on nonsense.</summary>
internal sealed class RandomGrowth(Player player, Random random)
{
    private static readonly GameTables Tables = GameTables.Shipped;
    private static readonly long[] Nonsense = [0, -1, 999, int.MaxValue, long.MaxValue];

    /// <summary>
    /// An entry here also joins CommandNames, so Endow must leave the player able to carry it out.
    /// REMOVE_ROLE mostly sends 0, which keeps the roster from draining away.
    /// </summary>
    private static readonly Dictionary<string, Func<RandomGrowth, object>> Makers = new()
    {
        [BUY_EQUIP] = r => new { goodsId = r.Any(Tables.MallPrices.Keys) },
        [PUT_ON_EQUIP] = r => r.Wearing(),
        [BATCH_PUT_ON_EQUIP] = r => new { list = WireJson.Write(new ListReqWrap<BatchPutOnEquipReq> { list = [r.Wearing(), r.Wearing()] }) },
        [PUT_OFF_EQUIP] = r => new { r.roleId, equipId = r.Worn() },
        [CHANGE_USER_GOODS_LEVEL] = r => new { sourceGoodsId = r.Worn(), targetGoodsId = r.InBag() },
        [INTENSIFY_EQUIP] = r => new { r.roleId, id = r.Worn(), expendType = r.UpTo(2), intensifyType = r.UpTo(2) },
        [UPGRADE_EQUIP] = r => new { r.roleId, equipId = r.Worn() },
        [BUILD_EQUIP_RANDOM_ATTR2_TMP] = r => new { equipId = r.Worn(), refiningType = r.UpTo(2) },
        [SAVE_EQUIP_RANDOM_ATTR] = r => r.Keeping(),
        [USE_GOODS] = r => new { goodsId = r.Any([21, 22, 28]) },
        [UPGRADE_INTENSIFY] = r => new { goodsId = r.Any([11, 12, 15, 16]), goodsNum = r.UpTo(3) },
        [DISCARD_PART] = r => new { goodsId = r.UpTo(4) == 1 ? r.Stack() : r.InBag() },
        [PART2_WUHUN] = r => new { goodsId = r.Stack(), goodsNum = r.UpTo(12) },
        [CREATE_ROLE] = r => new { goodsId = r.Stack() },
        [DO_RECRUIT_PARTNER] = r => new { recruitType = r.UpTo(2) },
        [RECRUIT_ROLE] = r => new { officierId = r.Candidate() },
        [UP_STAR] = r => new { r.roleId, partType = r.UpTo(3), officierId = r.Peer() },
        [UP_GRADE] = r => new { r.roleId, officierId = r.Peer() },
        [REMOVE_ROLE] = r => new { roleId = r.UpTo(3) == 1 ? r.roleId : 0 },
    };

    /// <summary>
    /// Leans towards the first general: with five on the roster he is chosen in 1/2 + 1/10, or 60%,
    /// of cases.
    /// </summary>
    private readonly General general = player.Generals[random.Next(2) == 0 ? 0 : random.Next(player.Generals.Count)];

    public static IEnumerable<string> CommandNames => Makers.Keys;

    /// <summary>
    /// Draws afresh at each reading, so two readings may differ. The lower-case name becomes the
    /// member name in the anonymous objects above.
    /// </summary>
    private long roleId => Any([general.Id]);

    public static void Endow(Turn turn)
    {
        // The ids of goods and of grade 1 equipment must not overlap, or ToDictionary throws on
        // the duplicate key.
        turn.Give(new Reward
        {
            Silver = 200_000,
            Gold = 60_000,
            Goods = Tables.Goods.Values.ToDictionary(kind => kind.Id, kind => kind.Use == GoodsUse.Token ? 3 : 120)
                .Concat(Tables.Equipment.Values.Select(line => KeyValuePair.Create(line.GoodsId(grade: 1), 4)))
                .ToDictionary(),
            Fragments = Tables.Recruitable.Where(kind => kind.Id % 2 == 0).ToDictionary(kind => kind.Id, _ => 35),
        });
        // Even ids begin at their grade's top star and odd ids one below it, so UP_GRADE and
        // UP_STAR both have generals within reach of success.
        foreach (var kind in Tables.Recruitable.Where(kind => kind.Grade == 2))
        {
            var boots = turn.Player.NewPiece(5011);
            boots.Level = Piece.MaxStar;
            turn.Player.Generals.Add(kind.Recruit() with { Star = Tables.Grades[2].MaxStar - kind.Id % 2, Worn = [boots] });
        }
    }

    public static (string Command, object Parameters) Next(Player player, Random random)
    {
        // A new instance for each command, so that its ids come from the state just passed in.
        var (command, make) = Makers.ElementAt(random.Next(Makers.Count));
        return (command, make(new RandomGrowth(player, random)));
    }

    private long Any(IEnumerable<int> sensible) => AnyId(sensible.Select(id => (long)id));

    /// <summary>
    /// Gives a sensible id 11 times in 12, and nonsense otherwise. An empty list falls straight to
    /// nonsense, so a player without pieces or candidates still yields a command.
    /// </summary>
    private long AnyId(IEnumerable<long> sensible) =>
        random.GetItems(sensible.ToArray() is [_, ..] ids && random.Next(12) > 0 ? ids : Nonsense, 1)[0];

    /// <summary>
    /// Counts from 1 to most inclusive, yet may also give nonsense such as 0 or -1.
    /// </summary>
    private long UpTo(int most) => Any(Enumerable.Range(1, most));

    private long Worn() => AnyId(general.Worn.Select(piece => piece.Id));

    private long InBag() => AnyId(player.Pieces.Select(piece => piece.Id));

    private long Stack() => Any(player.Stacks.Keys);

    private long Candidate() => Any(player.Candidates);

    /// <summary>
    /// The general himself is among his peers, so he is sometimes offered as his own material.
    /// </summary>
    private long Peer() => Any(player.Generals.Where(other => other.Grade == general.Grade).Select(other => other.Id));

    private object Keeping()
    {
        // Drawn once and kept, so that the roll looked up belongs to the piece that is sent; a
        // piece without a pending roll gives 0.
        var equipId = Worn();
        return new { roleId, equipId, randomAttrId = AnyId([player.PendingRolls.GetValueOrDefault(equipId)?.Id ?? 0]) };
    }

    private BatchPutOnEquipReq Wearing()
    {
        var id = InBag();
        // The slot fits the piece when it is in the bag; for a nonsense id, Weapon merely fills
        // the field.
        var slot = player.Pieces.Find(piece => piece.Id == id) is { } piece ? Tables.LineOf(piece).Slot : Slot.Weapon;
        return new BatchPutOnEquipReq { roleId = roleId, id = id, equipType = (int)slot };
    }
}
