using Jingqi.Server.Growth;

namespace Jingqi.Server.Rules;

public sealed partial class Player
{
    public const int RosterSize = 30;
    public const string RosterFull = "武将已满，请先遣散一名";

    public List<General> Generals { get; set; } = [];

    /// <summary>The generals of the last draw who have not been taken yet.</summary>
    public List<int> Candidates { get; set; } = [];

    public int Draws { get; set; }

    public int HeroId => Sex == Sex.Girl ? GeneralKind.GirlHero : GeneralKind.BoyHero;

    public bool RosterIsFull => Generals.Count >= RosterSize;

    public General? FindGeneral(long id) => Generals.Find(general => general.Id == id);

    public General OwnGeneral(long id) => FindGeneral(id) ?? throw new Refusal("没有这名武将");

    /// <summary>A worn piece and its wearer, who must be <paramref name="wearerId"/> where that is given.</summary>
    public (General Wearer, Piece Piece) WornPiece(long pieceId, long? wearerId = null)
    {
        foreach (var general in wearerId is { } id ? [OwnGeneral(id)] : Generals)
        {
            if (general.Worn.Find(piece => piece.Id == pieceId) is { } piece)
            {
                return (general, piece);
            }
        }
        throw new Refusal("没有穿戴这件装备");
    }

    /// <summary>A general leaves the roster and every lineup; his equipment goes back into the bag.</summary>
    public void Release(General general)
    {
        Refusal.If(general.Id == HeroId, "主角不能离队");
        general.Worn.ForEach(PutInBag);
        Generals.Remove(general);
        LeaveLineups(general.Id);
    }
}
