namespace Jingqi.Protocol;

public sealed record EquipVo
{
    public BaseGoods? usrGoods { get; set; }
    public Role? role { get; set; }
    public List<BaseGoods>? goodsList { get; set; } // the whole equipment bag
    public int saveType { get; set; } // 1 the recruit joins, else fragments were received
    public long officierId { get; set; } // the id of the general used up as material
    public int partType { get; set; }
}

public sealed record UsrGoodsVo
{
    public List<BaseGoods>? goodsList { get; set; } // a whole bag
    public BaseGoods? usrGoods { get; set; }
    public BaseGoods? wuhun { get; set; } // the soul entry
    public long roleId { get; set; } // the dismissed general
    public UsrCoin? usrCoin { get; set; }
}

public sealed record UseGoodsResp
{
    public UsrCoin? usrCoin { get; set; }
    public BaseGoods? usrGoods { get; set; }
    public BaseGoods? lowIntensify { get; set; }
    public BaseGoods? heightIntensify { get; set; }
    public BaseGoods? sourceGoods { get; set; }
    public BaseGoods? targetGoods { get; set; }
    public Role? role { get; set; }
}

public sealed record IntensifyEquipResp
{
    public Role? role { get; set; }
    public UsrCoin? usrCoin { get; set; }
    public BaseGoods? usrGoods { get; set; }
    public bool isSuccess { get; set; }
    public int expendType { get; set; } // 1 flame pearl, 2 stones
}

public sealed record UpgradeEquipResp
{
    public Role? role { get; set; }
    public UsrCoin? usrCoin { get; set; }
    public List<BaseGoods>? goodsList { get; set; }
}

public sealed record RefiningResp
{
    public List<UserEquipRandomAttr>? randomAttrList { get; set; }
    public BaseGoods? refiningGoods { get; set; }
    public Role? role { get; set; }
}
