namespace Game;

/// <summary>A piece of equipment in small: its picture on the border of its grade, with its stars in a corner.</summary>
public readonly record struct PieceIcon(Image Border, Image Picture, Image? Star)
{
    /// <summary>The icon whose "BG", "Image" and, if it has one, "StarImg" lie side by side under <paramref name="root"/>.</summary>
    public static PieceIcon Under(Transform root) => On(root.Get<Image>("BG"), root);

    /// <summary>The icon whose root is the border itself.</summary>
    public static PieceIcon Framed(Transform root) => On(root.Get<Image>(), root);

    public void Show(BaseGoods piece)
    {
        Show(piece.grade, ResMgr.Instance.LoadEquipImg(piece.goodsImg));
        ShowStarImg(piece.star);
    }

    /// <summary>Any picture, or none, on the border of a grade and without stars. Grade 0 is the empty border.</summary>
    public void Show(int grade, Sprite? picture)
    {
        Border.Sprite = ResMgr.Instance.ItemBorder(grade);
        Picture.Sprite = picture;
        Picture.Transform.SetActive(picture is not null);
        ShowStarImg(0);
    }

    public void ShowStarImg(int star)
    {
        Star?.Transform.SetActive(star > 0);
        if (star > 0)
        {
            Star?.Sprite = ResMgr.Instance.LoadEquipStar(star);
        }
    }

    private static PieceIcon On(Image border, Transform root) => new(border, root.Get<Image>("Image"), root.Find("StarImg")?.Get<Image>());
}
