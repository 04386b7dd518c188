/*
 * Shows the piece at index bagId of the player's equipment list, and remembers its id in goodsId.
 * Fill repeats the lookup on every call, so the cell follows the position and not a particular
 * piece. The picture arrives later through the loader's callback, and Release takes it off again.
 */
namespace Game.Vo;

/// <summary>A cell that shows whichever piece stands at one position of the equipment bag, from a picture loaded by itself.</summary>
public sealed class EquipCell
{
    public readonly int bagId;
    public readonly Image propsImage, goodsImage;

    private readonly ResLoader loader;

    public EquipCell(int bagId, Image picture, ResLoader loader)
    {
        (this.bagId, goodsId, this.loader) = (bagId, bagId, loader);
        (propsImage, goodsImage) = (picture, picture.Transform.GetChild(0).Get<Image>());
        var trigger = picture.SceneObject.AddComponent<EventTrigger>();
        // The flag tells the last gesture: a drag sets it, and it stays set until the next click.
        trigger.Clicked += _ => mDragFlag = false;
        trigger.DragBegan += _ => mDragFlag = true;
    }

    public long goodsId { get; private set; }
    public bool mDragFlag { get; private set; }

    public void Fill()
    {
        // The index counts from 0. A missing list or one that is too short gives no piece, hence
        // id 0, which hides the picture.
        var piece = PlayerData.Instance.EquipList?.ElementAtOrDefault(bagId);
        goodsId = piece?.id ?? 0;
        goodsImage.Transform.SetActive(goodsId != 0);
        if (goodsId != 0 && piece?.goodsImg is { } name)
        {
            loader.LoadAsync<Sprite>(name, sprite =>
            {
                if (sprite is null)
                {
                    Log.Info($"{name}goodsImg加载失败, goodsImgg: {name}");
                }
                // After a failed load the sprite already in place is kept.
                goodsImage.Sprite = sprite ?? goodsImage.Sprite;
            });
        }
    }

    public void Release()
    {
        if (goodsId != 0)
        {
            goodsImage.Sprite = null;
        }
    }
}
