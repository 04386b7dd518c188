using Jingqi.Server.Growth;
using Jingqi.Server.Lineups;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Contests;

/// <summary>
/// A row of lords.json: a computer-run lord, whose first general gives him his face. Each of his generals wears a full set of
/// equipment of the grade <paramref name="Gear"/>, or none at 0. His id lies above every level's and below every account's.
/// </summary>
public sealed record Lord(long Id, string Name, int Level, int Gear, int Formation, int[] Generals)
{
    /// <summary>A turn in which he is the player, so that he is measured and fights by the players' own rules.</summary>
    public Turn Muster(Turn turn)
    {
        var own = turn.Imagine(Id, Name, Sex.Boy);
        var player = own.Player;
        player.Level = Level;
        player.Generals = [.. Generals.Select(id => Outfit(own, turn.Tables.Generals[id]))];
        player.Formations = [new StudiedFormation { Id = Formation }];
        player.Lineups[player.ActiveLineupNumber - 1] = new Lineup { Generals = [.. Generals.Select(id => (long)id)], Formation = Formation };
        return own;
    }

    private General Outfit(Turn turn, GeneralKind kind)
    {
        var general = kind.Recruit();
        var lines = turn.Tables.Equipment.Values.Where(line => Gear > 0 && line.Fits(kind));
        general.Worn.AddRange(lines.Select(line => turn.Player.NewPiece(line.GoodsId(Gear))));
        return general;
    }
}
