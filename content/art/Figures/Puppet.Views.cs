/*
 * Gives the heroes' side and rear views as lists of parts, back to front, for Templates to mount
 * beside the front view. Both start from the front view's parts and swap drawings, joints or turns
 * through "with", so names stay the same and the walking tracks find them. A replaced drawing
 * keeps the old extent and must fit inside it.
 */
using static Jingqi.Content.Art.Figures.Dye;
using static Jingqi.Content.Art.Figures.Tailor;

namespace Jingqi.Content.Art.Figures;

// The views that only the heroes need, since only they walk about. Both have black hair and wear a cape.
internal sealed partial class Puppet
{
    public Part[] FromSide()
    {
        const float Depth = 0.74f;
        var streamingCape = Bordered("M6,-144L-18,-142Q-56,-116 -98,-58Q-80,-58 -72,-42Q-54,-46 -40,-30Q-20,-40 0,-36Z", Dyes.Second, Dyes.Metal,
            Embroidery.Folds("M-18,-132Q-48,-96 -72,-44M-12,-126Q-28,-80 -40,-32", Dyes.Second), 2);
        // Arm comes early and passes behind the trunk, while OffArm comes last and is nearest.
        // Without a paired weapon, OffArm still gets a Weapon part, but its drawing is only the
        // fist.
        return
        [
            Back with { Drawing = At(0, -Waist, streamingCape) },
            Arm with { Joint = Shoulder with { X = 10 }, Turn = 8 },
            Leg("OffLeg", 4),
            Leg("Leg", -6),
            Trunk with { Drawing = Widened(Depth, Trunk.Drawing) },
            Head(SideOfHead()),
            figure.Weapon.Paired
                ? Arm with { Name = "OffArm", Joint = Shoulder with { X = -16 }, Turn = 62, Children = [Weapon with { Turn = 178 }] }
                : Arm with { Name = "OffArm", Joint = Shoulder with { X = -16 }, Turn = 40,
                    Children = [Weapon with { Drawing = Limbs.Fist(figure.Face.Skin) }] },
        ];
    }

    public Part[] FromBehind()
    {
        var cape = Bordered("M-26,-146Q0,-152 26,-146Q42,-100 54,-40Q28,-26 0,-32Q-28,-26 -54,-40Q-42,-100 -26,-146Z", Dyes.Second, Dyes.Metal,
            Embroidery.Folds("M-20,-130L-32,-34M20,-130L32,-34", Dyes.Second) + At(0, -76, Embroidery.Roundel(Dyes), 1.15f), 2.6f);
        // One leg serves for both: the copy is renamed before Mirror, which moves its hip from 15
        // to -15 times the breadth.
        var heel = Leg("Leg", 15) with { Drawing = Widened(0.85f, Limbs.Leg(Dyes)) };
        return [(heel with { Name = "OffLeg" }).Mirror(), heel, OffArm, Arm, Back with { Drawing = At(0, -Waist, cape) }, Head(BackOfHead())];
    }

    private string SideOfHead()
    {
        const string Cheek = "M-33,-14C-33,-48 35,-48 36,-14Q35,2 38,12Q36,32 13,38C-14,37 -34,16 -33,-14Z";
        var hat = figure.Hat(Dyes);
        var nape = Cloth("M6,-48C-44,-56 -52,0 -30,26Q-20,28 -14,18Q-14,-14 6,-26Z", Raven);
        return At(-3, 0, Widened(0.9f, hat.Behind)) + ShadedFace(Cheek, At(15, 0, Widened(0.8f, figure.Face.Features))) + nape
            + At(8, 0, Widened(0.8f, hat.Front)) + Ear(-20);
    }

    /// <summary>
    /// Paints the hat the other way round from the front view: Front goes under the hair and Behind
    /// over it, since the hat's back is now nearest to the viewer.
    /// </summary>
    private string BackOfHead()
    {
        var hat = figure.Hat(Dyes);
        var hair = Cloth("M0,-50C52,-50 48,26 14,33H-14C-48,26 -52,-50 0,-50Z", Raven,
            Line("M-4,-36Q-28,-10 -20,28M4,-36Q28,-10 20,28", "#5d5772", 1.4f));
        return Mirrored(Ear(37)) + hat.Front + hair + Widened(0.85f, hat.Behind) + Mirrored(Cloth("M0,-40Q18,-56 22,-38Q16,-28 0,-40Z", Scarlet))
            + Jewel(0, -40, 5, Dyes.Metal);
    }
}
