/*
 * Describes formations in three layers joined by id. BaseFormation is the general definition with
 * its per-position details, UsrFormation records the player's progress in one, and UsrWarFormation
 * assigns one to a lineup. Both player records point to the definition through baseFormationId,
 * not through their own id. BaseFormationResp can bring all three lists together.
 */
namespace Jingqi.Protocol;

public sealed record BaseFormation
{
    public long id { get; set; }
    public string? formationName { get; set; }
    public string? img { get; set; }
    public long goodsId { get; set; } // its book
    public List<BaseFormationDetail>? detailList { get; set; }
}

/// <summary>What a formation does for one of its positions.</summary>
public sealed record BaseFormationDetail
{
    public long id { get; set; }
    public long baseFormationId { get; set; }
    public int pos { get; set; }
    public int targetPos { get; set; }
    /// <summary>
    /// Pairs with val1, as key2 does with val2; keep each key and its value together.
    /// </summary>
    public string? key1 { get; set; }
    public string? key2 { get; set; }
    public int val1 { get; set; }
    public int val2 { get; set; }
}

/// <summary>A formation the player has studied.</summary>
public sealed record UsrFormation
{
    public long id { get; set; }
    public long userId { get; set; }
    public string? formationName { get; set; }
    public long baseFormationId { get; set; }
    public long goodsId { get; set; }
    public int fmLevel { get; set; }
    public int fmCurExp { get; set; }
    public int fmUpExp { get; set; }
}

/// <summary>The formation chosen for a lineup.</summary>
public sealed record UsrWarFormation
{
    public long id { get; set; }
    public long userId { get; set; }
    /// <summary>
    /// A lineup number and not a formation id: formation 2 with baseFormationId 7 means that lineup
    /// 2 uses formation 7.
    /// </summary>
    public int formation { get; set; } // lineup 1 to 3
    public string? formationName { get; set; }
    public long baseFormationId { get; set; }
}

public sealed record BaseFormationResp
{
    public List<BaseFormation>? baseFormationList { get; set; }
    public List<UsrFormation>? usrFormationList { get; set; }
    public List<UsrWarFormation>? usrWarFormationList { get; set; }
    public BaseGoods? usrGoods { get; set; }
}
