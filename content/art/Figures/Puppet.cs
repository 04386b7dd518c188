/*
 * Builds a figure's parts from its garb, weapon, face and build, for Portraits to flatten into
 * stills and Templates to mount as moving layouts. The public views only choose, order and mirror
 * the private parts, each of which is made afresh when read. Drawings are made around the ground
 * or the face and then shifted so that the part's joint becomes the origin. Part names are also
 * the path names in Moves, so the two must change together.
 */
using System.Drawing;
using static Jingqi.Content.Art.Figures.Tailor;

namespace Jingqi.Content.Art.Figures;

/// <summary>Cuts a figure into jointed parts, listed from back to front. It stands on the origin, about 256 tall, and faces right.</summary>
internal sealed partial class Puppet(Figure figure)
{
    /// <summary>
    /// Negative because y points down: the waist is 90 above the ground.
    /// </summary>
    private const float Waist = -90;
    private const float FaceAboveNeck = 32;

    /// <summary>Features this far off centre turn the face the way the figure looks.</summary>
    private const float Glance = 2;

    /// <summary>
    /// Arm comes last so that the weapon passes over trunk and head. OffLeg is built on the right
    /// and mirrored, which turns its extent from -18..26 into -26..18.
    /// </summary>
    public Part[] FromFront() => [Back, Leg("OffLeg", 18).Mirror(), Leg("Leg", 18), Trunk, OffArm, FrontHead, Arm];

    /// <summary>Head and shoulders, without what the hands hold or the back carries.</summary>
    public Part[] Bust() => [Trunk, RestingArm, RestingArm.Mirror(), FrontHead];

    private Dyes Dyes => figure.Dyes;

    private float Breadth => figure.Build.Breadth;

    /// <summary>
    /// Scales with the breadth, as the trunk's width and the hips do, so the limbs stay attached on
    /// broad and slim figures.
    /// </summary>
    private Vector2 Shoulder => new(31 * Breadth, -131);

    private Part Back => AtWaist("Back", RectangleF.FromLTRB(-136, -170, 136, 90), figure.Back(Dyes));

    private Part Trunk => AtWaist("Trunk", RectangleF.FromLTRB(-70, -64, 70, 92), Widened(Breadth, figure.Garb.Trunk(Dyes, figure.Face.Skin)));

    private Part Arm => new("Arm", Shoulder, RectangleF.FromLTRB(-12, -20, 46, 80), Limbs.ReachingArm(figure.Garb.Sleeve, Dyes, figure.Face.Skin))
    {
        Children = [Weapon],
    };

    /// <summary>
    /// Named OffArm though it sits on the right until mirrored. Bust holds it twice under that
    /// name, which suits Flatten; Mount would add two sprites with one name.
    /// </summary>
    private Part RestingArm => new("OffArm", Shoulder, RectangleF.FromLTRB(-20, -20, 36, 86),
        Limbs.RestingArm(figure.Garb.Sleeve, Dyes, figure.Face.Skin));

    private Part OffArm => (figure.Weapon.Paired ? Arm with { Name = "OffArm" } : RestingArm).Mirror();

    /// <summary>
    /// The fist is painted over the weapon in the same drawing, so the hand turns with it. Only a
    /// shooting weapon has an Arrow, hidden until Moves switches it on.
    /// </summary>
    private Part Weapon => new("Weapon", Limbs.Grip, RectangleF.FromLTRB(-46, -182, 48, 108), figure.Weapon.Drawing(Dyes)
        + Limbs.Fist(figure.Face.Skin))
    {
        Turn = figure.Weapon.Tilt,
        Children = figure.Weapon.Strike == Strike.Shoot
            ? [new("Arrow", new(0, -6), RectangleF.FromLTRB(-52, -8, 48, 8), Weapons.Arrow) { Hidden = true }]
            : [],
    };

    /// <summary>
    /// The lids' joint repeats the shifts given to the face's features, Glance across and 32 up, so
    /// they land on the eyes.
    /// </summary>
    private Part FrontHead => Head(FrontOfHead()) with
    {
        Children = [new("Lids", new(Glance, -FaceAboveNeck), RectangleF.FromLTRB(-32, -8, 32, 16), figure.Face.Lids) { Hidden = true }],
    };

    /// <summary>
    /// An empty drawing stays empty, so that Mount can still recognise it and leave the part out.
    /// </summary>
    private static Part AtWaist(string name, RectangleF extent, string drawing) =>
        new(name, new(0, Waist), extent, drawing == "" ? "" : At(0, -Waist, drawing));

    /// <summary>
    /// The joint is the neck at -146; the shift of 32 puts the face's centre at -178.
    /// </summary>
    private static Part Head(string drawing) =>
        new("Head", new(0, -146), RectangleF.FromLTRB(-118, -166, 118, 80), At(0, -FaceAboveNeck, drawing));

    private Part Leg(string name, float hip) => new(name, new(hip * Breadth, -60), RectangleF.FromLTRB(-18, -10, 26, 63), Limbs.Leg(Dyes));

    private string Ear(float x) => Oval(x, 7, 5.5f, 8, Lit(figure.Face.Skin), 1.5f);

    private string FrontOfHead()
    {
        var hat = figure.Hat(Dyes);
        return hat.Behind + Mirrored(Ear(36)) + ShadedFace(figure.Build.Jaw, At(Glance, 0, figure.Face.Features)) + hat.Front
            + At(Glance, 0, figure.Beard);
    }

    /// <summary>
    /// The ink outline is drawn last, so neither features nor shadows cover it.
    /// </summary>
    private string ShadedFace(string outline, string features)
    {
        var shade = Mix(figure.Face.Ground, "#5a2018", 0.7f);
        var shadows = At(4, -2, Line(outline, shade, 9).Thinned(0.16f)) + Line("M-37,-10Q0,-38 37,-10", shade, 9).Thinned(0.16f);
        return Shape(outline, figure.Face.Ground) + Within(outline, features + shadows) + Line(outline, Ink, Outline);
    }
}
