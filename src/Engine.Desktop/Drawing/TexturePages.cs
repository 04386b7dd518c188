using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Jingqi.Engine.Desktop;

/// <summary>
/// Packs small bitmaps onto shared pages, in shelves filled from the left, and uploads each shelf in one piece once it is
/// left. Which page to give up when none has room is the owner's choice, asked through <paramref name="reclaim"/>.
/// </summary>
/// <param name="reclaim">A page in use that the owner has let go for reuse, or none, when a page is needed and none has room.</param>
internal sealed class TexturePages(GraphicsDevice device, Func<TexturePages.Page?> reclaim) : IDisposable
{
    public const int PageSize = 1024;

    private readonly List<Page> pages = [];
    private readonly List<(int Left, int Width, int Height)> copied = [];

    /// <summary>The shelf being filled, from <c>sentFrom</c> on. Its pixels wait in <c>sending</c>, rows a page wide.</summary>
    private Shelf? filling;

    /// <summary>Kept from shelf to shelf: rented afresh in sizes not needed before, it made the first battle's uploads several times slower.</summary>
    private uint[] sending = [];
    private int sentFrom;

    /// <summary>Every page made so far, in use or not, in the order they were made. A span, so that a walk over it in every frame allocates nothing.</summary>
    public ReadOnlySpan<Page> All => CollectionsMarshal.AsSpan(pages);

    /// <summary>
    /// Finds room for a bitmap and copies it, with its edge repeated once around it so that filtering never reads a
    /// neighbour, to what its shelf is to be sent, in rows a page wide. It reaches the GPU by <see cref="Send"/> at the latest.
    /// </summary>
    public (Page Page, Rect Pixels) Pack(SKBitmap pixels)
    {
        var (width, height) = (pixels.Width + 2, pixels.Height + 2);
        var shelf = FindShelf(width, height);
        if (shelf != filling)
        {
            Send();
            (filling, sentFrom) = (shelf, shelf.Used);
            if (sending.Length < PageSize * shelf.Height)
            {
                sending = new uint[PageSize * shelf.Height];
            }
        }

        var source = MemoryMarshal.Cast<byte, uint>(pixels.GetPixelSpan());
        var left = shelf.Used - sentFrom;
        for (var y = 0; y < height; y++)
        {
            var row = source.Slice(Math.Clamp(y - 1, 0, pixels.Height - 1) * pixels.Width, pixels.Width);
            var line = sending.AsSpan(y * PageSize + left, width);
            row.CopyTo(line[1..]);
            (line[0], line[^1]) = (row[0], row[^1]);
        }
        copied.Add((left, width, height));

        var placed = new Rect(shelf.Used + 1, shelf.Top + 1, pixels.Width, pixels.Height);
        shelf.Used += width;
        return (shelf.Page, placed);
    }

    /// <summary>Uploads what the filling shelf gathered in one piece, since every upload waits for the drawing still under way.</summary>
    public void Send()
    {
        if (filling is not { } shelf)
        {
            return;
        }
        var width = shelf.Used - sentFrom;
        var height = copied.Max(copy => copy.Height);
        foreach (var (left, across, down) in copied)
        {
            for (var y = down; y < height; y++)
            {
                sending.AsSpan(y * PageSize + left, across).Clear();
            }
        }

        // Rows close up to the width sent; none lands on a row still to be moved.
        for (var y = 1; y < height; y++)
        {
            sending.AsSpan(y * PageSize, width).CopyTo(sending.AsSpan(y * width));
        }
        shelf.Page.Texture.SetData(0, new(sentFrom, shelf.Top, width, height), sending, 0, width * height);
        copied.Clear();
        filling = null;
    }

    /// <summary>Gives a page's texture back to the driver. What lay on it must be drawn from it no more.</summary>
    public void Remove(Page page)
    {
        pages.Remove(page);
        page.Texture.Dispose();
    }

    public void Dispose() => pages.ForEach(page => page.Texture.Dispose());

    private Shelf FindShelf(int width, int height)
    {
        foreach (var page in pages)
        {
            if (page.Shelves.Find(shelf => shelf.Height >= height && shelf.Height <= height * 1.4f + 8 && shelf.Used + width <= PageSize) is { } open)
            {
                return open;
            }
        }
        height = (height + 7) & ~7;
        var room = pages.Find(page => page.InUse && page.FilledTo + height <= PageSize) ?? FreePage();
        var shelf = new Shelf(room, room.FilledTo, height);
        room.Shelves.Add(shelf);
        room.FilledTo += height;
        return shelf;
    }

    /// <summary>A page that the owner lets go, else an empty one, made if need be.</summary>
    private Page FreePage()
    {
        if (reclaim() is { } reused)
        {
            return reused;
        }
        if (pages.Find(page => !page.InUse) is { } empty)
        {
            return empty;
        }
        pages.Add(new Page(new Texture2D(device, PageSize, PageSize)));
        return pages[^1];
    }

    /// <summary>A texture shared by many small bitmaps, in shelves from the top.</summary>
    public sealed class Page(Texture2D texture)
    {
        public Texture2D Texture => texture;

        public bool InUse => Shelves.Count > 0;

        internal List<Shelf> Shelves { get; } = [];

        internal int FilledTo { get; set; }

        /// <summary>Gives the whole page back to packing. What lay on it stays in the texture until it is packed over.</summary>
        public void Clear()
        {
            Shelves.Clear();
            FilledTo = 0;
        }
    }

    /// <summary>A row of a page, filled from the left.</summary>
    internal sealed class Shelf(Page page, int top, int height)
    {
        public Page Page => page;
        public int Top => top;
        public int Height => height;
        public int Used { get; set; }
    }
}
