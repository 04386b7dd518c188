using Game.Vo;

namespace Game.Model;

public sealed class MsgModel : Singleton<MsgModel>
{
    /// <summary>The award popup's cells, by kind of goods.</summary>
    public readonly Dictionary<long, GoodsGrid> goodsGridDic = [];
}
