namespace Game.Vo;

/// <summary>A cell of a bag, a goods list or an award list, with the widgets it redraws.</summary>
public sealed class GoodsGrid(
    SceneObject go, Image? borderImg, int cellId, long goodsId, Image? goodsImg, BaseGoods? data, Label? nameText, Label? goodsNumText)
    : CellHolder(go)
{
    /// <summary>The cell's number where a list has fixed cells, else 0.</summary>
    public int cellId = cellId;
    public long goodsId = goodsId;
    public Image? goodsImg = goodsImg;
    public Image? borderImg = borderImg;
    public Label? goodsNumText = goodsNumText;
    public BaseGoods? data = data;
    public Sprite? emptySprite;
    public Label? nameText = nameText;

    public GoodsGrid(long goodsId, SceneObject go, BaseGoods? data) : this(go, null, 0, goodsId, null, data, null, null) { }

    protected override void Forget()
    {
        goodsImg = borderImg = null;
        nameText = goodsNumText = null;
        data = null;
    }
}
