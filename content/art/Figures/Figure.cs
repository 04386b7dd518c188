namespace Jingqi.Content.Art.Figures;

/// <summary>How broad the trunk is and how large the whole figure stands, as factors, and the outline of the face.</summary>
internal sealed record Build(float Breadth, float Stature, string Jaw)
{
    private const string Brow = "M-35,-14C-35,-48 35,-48 35,-14";

    public static readonly Build Slim = new(0.86f, 0.97f, Brow + "C37,14 22,33 0,38C-22,33 -37,14 -35,-14Z");
    public static readonly Build Medium = new(1, 1, Brow + "C38,14 27,36 0,39C-27,36 -38,14 -35,-14Z");
    public static readonly Build Burly = new(1.22f, 1.03f, Brow + "C43,20 33,40 0,40C-33,40 -43,20 -35,-14Z");
    public static readonly Build Small = Burly with { Breadth = 0.9f, Stature = 0.72f };
}

/// <summary>One character: the pieces that all of its pictures and puppets are put together from.</summary>
internal sealed record Figure(string Key, Build Build, Face Face, string Beard, Hat Hat, Garb Garb, Back Back, Weapon Weapon, Dyes Dyes);
