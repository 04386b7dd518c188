using Jingqi.Protocol;
using Jingqi.Server.Battles;
using Jingqi.Server.Growth;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Contests;

/// <summary>A player or a computer-run lord as others meet him: with his active lineup as it was last stored.</summary>
public sealed class Rival
{
    private readonly Turn own;

    private Rival(Turn own)
    {
        this.own = own;

        // Otherwise emptying the lineup would put a rank or a city beyond all challenge.
        if (own.Player.ActiveLineup.Generals is [] and var lineup)
        {
            lineup.Add(own.Player.HeroId);
        }
    }

    public long Id => own.Player.Id;

    public string Name => own.Player.Nickname;

    public int Level => own.Player.Level;

    public string Head => own.Tables.Generals[Figurehead.Id].Key;

    public int Grade => Figurehead.Grade;

    public int Power => Generals.Sum(general => own.AttributesOf(general).Power);

    public Side Side => Side.OfLineup(own);

    private General Figurehead => own.Player.FindGeneral(own.Player.HeroId) ?? Generals.First();

    private IEnumerable<General> Generals => own.Player.ActiveLineup.Generals.Select(own.Player.OwnGeneral);

    public static Rival? Find(Turn turn, long id) =>
        (turn.Tables.FindLord(id)?.Muster(turn) ?? turn.Visit(id)) is { } own ? new Rival(own) : null;

    /// <summary>The player of the turn as he is now. An empty lineup gets its hero only in a copy, which is not kept.</summary>
    public static Rival Of(Turn turn) => turn.Player.ActiveLineup.Generals is [] ? Find(turn, turn.Player.Id)! : new Rival(turn);

    /// <summary>Only what can be seen from outside: neither numbers nor equipment.</summary>
    public List<Role> DescribeLineup() => [.. Generals.Select(Describe)];

    private Role Describe(General general)
    {
        var kind = own.Tables.Generals[general.Id];
        var name = kind.IsHero ? Name : kind.Name;
        return new Role { id = kind.Id, name = name, headImg = kind.Key, grade = general.Grade, positionId = kind.Position };
    }
}
