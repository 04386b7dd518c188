/*
 * Registers each piece under its clip name with a function that composes and renders it, so AddTo
 * itself composes nothing.
 */
namespace Jingqi.Content.Sound;

internal sealed class Soundtrack : IContentSource
{
    /// <summary>
    /// Sets the loudness of the finished mix, so levels inside a piece matter only relative to one
    /// another.
    /// </summary>
    private const double Decibels = -18;

    public void AddTo(ContentSet content)
    {
        Add("zhuojunchengjiao2", PeacefulPieces.Title);
        Add("zhuojun", PeacefulPieces.City);
        Add("zhuojunchengjiao", PeacefulPieces.Outskirts);
        Add("daxingshan", MartialPieces.Mountain);
        Add("guangzong", MartialPieces.Altar);
        Add("heifengzhai", MartialPieces.Fort);
        Add("yanwuchang", MartialPieces.Arena);

        void Add(string name, Func<Piece> compose) => content.Sound("music/bgm", name, () =>
        {
            var piece = compose();
            return Mixdown.ToWav(name, piece.Tape, piece.Room, Decibels);
        });
    }
}
