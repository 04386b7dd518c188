/*
 * Lets a player learn formations from books, raise their level and set one for a lineup. Studying
 * spends a book, then either adds the formation or counts the book towards its next level.
 * Choosing writes a studied formation's id into the lineup that the request names, found through
 * LineupRules. The table, the studied list and the chosen list go out both with the first data and
 * by their own queries.
 */
using Jingqi.Protocol;
using Jingqi.Server.Growth;
using Jingqi.Server.Rules;
using static Jingqi.Protocol.Commands;

namespace Jingqi.Server.Lineups;

/// <summary>Studying formations and setting them for lineups. A studied formation goes by the id of its table row.</summary>
public sealed class FormationRules : IFeature
{
    /// <summary>
    /// The server counts books and the client counts experience, so this scales one book to 100
    /// points, for display only.
    /// </summary>
    private const int ExpPerBook = 100;

    public void Register(RuleBook rules)
    {
        rules.FirstData((turn, data) =>
            (data.baseFormationList, data.usrFormationList, data.usrWarFormationList) = (Table(turn), Studied(turn), Chosen(turn)));
        rules.Query(FIND_BASE_FORMATION, turn => new BaseFormationResp { baseFormationList = Table(turn) });
        rules.Query(FIND_USR_FORMATION, turn => new BaseFormationResp { usrFormationList = Studied(turn) });
        rules.Query(FIND_USR_WAR_FORMATION, turn => new BaseFormationResp { usrWarFormationList = Chosen(turn) });
        rules.Command(SAVE_USR_WAR_FORMATION, Choose);
        rules.Command(STUDY_FORMATION, Study, carries: FIND_GOODS_LIST);
    }

    private static BaseFormationResp Choose(Turn turn)
    {
        var id = turn.Args.Long("usrFormationId");
        var studied = turn.Player.Formations.Find(formation => formation.Id == id) ?? throw new Refusal("尚未学会该阵法");
        // Set only once the formation is found among the studied ones, so a lineup never gets an
        // unknown id from here.
        LineupRules.Requested(turn).Formation = studied.Id;
        return new BaseFormationResp { usrWarFormationList = Chosen(turn) };
    }

    private static BaseFormationResp Study(Turn turn)
    {
        var book = turn.Args.Long("goodsId");
        // Plain is left out even if its Book equals the requested id, since it cannot be studied.
        var formation = turn.Tables.Formations.FirstOrDefault(row => row.Book == book && row.Id != FormationDef.Plain);
        Refusal.If(formation is null, "这不是可学习的阵法书");
        var studied = turn.Player.Formations.Find(known => known.Id == formation.Id);
        // For a formation not yet known the level is null, and null >= 10 is false, so a first
        // study passes.
        Refusal.If(studied?.Level >= StudiedFormation.MaxLevel, "阵法已达最高等级");
        // Follows the other refusals, so a wrong book or a full level costs nothing, and precedes
        // the change, so a failed payment teaches nothing.
        turn.Player.Spend(formation.Book, 1, "没有阵法书不能学习");
        if (studied is null)
        {
            // The first book buys level 1 with no experience. Later books go to ReadBook, which at
            // level 2 needs two of them to reach level 3.
            turn.Player.Formations.Add(new StudiedFormation { Id = formation.Id });
        }
        else
        {
            studied.ReadBook();
        }

        return new BaseFormationResp { usrFormationList = Studied(turn), usrGoods = turn.DescribeStack(formation.Book) };
    }

    private static List<BaseFormation> Table(Turn turn) => [.. turn.Tables.Formations.Select(formation => formation.ToWire())];

    /// <summary>
    /// Level 3 with two books read shows 200 of 300. ReadBook clears Exp on reaching the top level,
    /// so there the level stands in for it and the bar shows full, 1000 of 1000.
    /// </summary>
    private static List<UsrFormation> Studied(Turn turn) =>
    [
        .. turn.Player.Formations.Select(studied => new UsrFormation
        {
            id = studied.Id,
            userId = turn.Player.Id,
            baseFormationId = studied.Id,
            formationName = turn.Tables.Formation(studied.Id).Name,
            goodsId = turn.Tables.Formation(studied.Id).Book,
            fmLevel = studied.Level,
            fmCurExp = (studied.Level == StudiedFormation.MaxLevel ? studied.Level : studied.Exp) * ExpPerBook,
            fmUpExp = studied.Level * ExpPerBook,
        }),
    ];

    /// <summary>
    /// Lineups have no id of their own, so the number counted from 1 serves as both id and
    /// formation, while baseFormationId tells which formation is set.
    /// </summary>
    private static List<UsrWarFormation> Chosen(Turn turn) =>
    [
        .. turn.Player.Lineups.Select((lineup, index) => new UsrWarFormation
        {
            id = index + 1,
            userId = turn.Player.Id,
            formation = index + 1,
            baseFormationId = lineup.Formation,
            formationName = turn.Tables.Formation(lineup.Formation).Name,
        }),
    ];
}
