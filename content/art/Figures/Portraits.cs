namespace Jingqi.Content.Art.Figures;

/// <summary>The still pictures of every character: a head, the whole figure and, for those a player can field, a small one.</summary>
internal sealed class Portraits : IContentSource
{
    private const string Bundle = "atlas/atlas";

    public void AddTo(ContentSet content)
    {
        foreach (var figure in Cast.Everyone)
        {
            var puppet = new Puppet(figure);
            var whole = At(0, 0, Tailor.Glow(0, -2, 78, 10, Ink).Thinned(0.5f) + Flatten(puppet.FromFront()), figure.Build.Stature);
            content.Atlas(Bundle, "RoleHeadAtlas").Add(figure.Key, new Picture(96, 96, At(48, 185, Flatten(puppet.Bust()), 0.73f)));
            content.Atlas(Bundle, "RoleImgAtlas").Add(figure.Key, new Picture(300, 340, At(150, 330, whole, 1.05f)));
            if (Cast.Heroes.Contains(figure) || Cast.Generals.Contains(figure))
            {
                content.Atlas(Bundle, "RoleImg2Atlas").Add(figure.Key, new Picture(120, 136, At(60, 132, whole, 0.42f)));
            }
        }
    }

    private static string Flatten(Part[] parts) => Each(parts, part => part.Flatten());
}
