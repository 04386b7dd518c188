using Game.Vo;

namespace Game;

/// <summary>A scrolling list of chat lines, one cell for each id. Its labels are not rich: names and texts come from other players.</summary>
public sealed class ChatList(Transform view, Dictionary<long, ChatGrid> grids, bool showsSender)
{
    private readonly CellList cells = new(view.Get("Items"), "Item");

    public void Show(List<Chat> lines, bool needClear)
    {
        view.SetActive(true);
        if (needClear)
        {
            Clear();
        }
        lines.ForEach(Draw);
        ScrollToNewest();
    }

    public void Hide() => view.SetActive(false);

    public void Clear()
    {
        grids.Clear();
        cells.Clear();
    }

    public void Draw(Chat chat)
    {
        if (!grids.TryGetValue(chat.id, out var grid))
        {
            grids[chat.id] = grid = new ChatGrid(chat, cells.Add().SceneObject);
        }
        var cell = grid.go.Transform;
        if (showsSender)
        {
            cell.SetSprite("Wrap/Border/HeadImg", ResMgr.Instance.LoadHeadImg(chat.headImg));
            cell.SetText("Wrap/NickName", chat.nickname);
        }
        cell.SetText("Text", chat.msg);
    }

    public void ScrollToNewest() => view.Get<ScrollView>().VerticalPosition = 0;
}
