/*
 * Builds, as markup text, the animation sets that layouts ask for by name: a fighting set for each
 * Strike, then the walking and the standing set. All joins them and Templates adds the result to
 * the shared bundle. Keys are time:value pairs. A path starts below the node with the Animator, so
 * it must agree with the node names in Templates and the part names in Puppet.
 */
namespace Jingqi.Content.Art.Figures;

/// <summary>The animation sets that all puppets share. Each track names a part of <see cref="Puppet"/>.</summary>
internal static partial class Moves
{
    public const string Standing = "FigureStanding";
    public const string Walking = "FigureWalking";

    /// <summary>The path of a battle unit's parts.</summary>
    private const string Body = "Facing/Body";

    // Every attack keeps one rhythm: wound up, struck, held, and back at rest.
    private const float WoundUp = 0.24f;
    /// <summary>
    /// Times both the blow's key and the AnimationAttack event, so the call falls at the moment of
    /// the blow.
    /// </summary>
    private const float Struck = 0.36f;
    private const float Held = 0.5f;
    /// <summary>
    /// Also the attack clip's length and the time of AnimationAttackEnd, so every part is back at
    /// zero when the clip ends.
    /// </summary>
    private const float Recovered = 0.7f;

    public static string All => Each(Enum.GetValues<Strike>(), FightingSet) + WalkingSet
        + $"""<Animations name="{Standing}" parameter="state"><Clip name="idle" length="2" loop="true">{Breathing("Body")}</Clip></Animations>""";

    /// <summary>
    /// Strike.Thrust gives FigureThrust. FightingSet and the units' Animator both take the name
    /// from here, so renaming a Strike member changes both together.
    /// </summary>
    public static string Fighting(Strike strike) => $"Figure{strike}";

    /// <summary>
    /// State 1 idles, 2 attacks and 3 falls. The 0.7 of the dead clip matches the last keys in
    /// Fall.
    /// </summary>
    private static string FightingSet(Strike strike) => $"""
        <Animations name="{Fighting(strike)}" parameter="state">
          <Clip name="idle" when="1" length="2" loop="true">{Breathing(Body)}</Clip>
          <Clip name="attack" when="2" length="{Recovered}" loop="false">
            {Attack(strike)}
            <Event time="{Struck}" call="AnimationAttack" />
            <Event time="{Recovered}" call="AnimationAttackEnd" />
          </Clip>
          <Clip name="dead" when="3" length="0.7" loop="false">{Fall}</Clip>
        </Animations>
        """;

    /// <summary>
    /// Each track ends at 2 with the values it had at 0, so a looping clip of length 2 repeats
    /// without a jump.
    /// </summary>
    private static string Breathing(string body) => $"""
        <Track path="{body}/Back" scale="0:1,1 1:1.04,0.99 2:1,1" rotation="0:-1 1:1 2:-1" />
        <Track path="{body}/Trunk" scale="0:1,1 1:1.015,1.025 2:1,1" />
        <Track path="{body}/Head" position="0:0,0 1:0,1.4 2:0,0" rotation="0:0 1.2:1.2 2:0" />
        <Track path="{body}/Arm" position="0:0,0 1:0,1 2:0,0" rotation="0:0 1:4 2:0" />
        <Track path="{body}/Arm/Weapon" rotation="0:0 1:-5.5 2:0" />
        <Track path="{body}/OffArm" position="0:0,0 1:0,1 2:0,0" rotation="0:0 1:-3 2:0" />
        """;

    /// <summary>
    /// An empty part name moves the body itself. The last case serves any Strike without a case of
    /// its own, so a new member still gets a full set. /OffArm/Weapon exists only on figures whose
    /// weapon is paired.
    /// </summary>
    private static string Attack(Strike strike) => strike switch
    {
        Strike.Swing => Lunge(16) + Beat("/Arm", 85, -8) + Beat("/Arm/Weapon", -50, -72) + Beat("/OffArm", -45, 55)
        + Beat("/OffArm/Weapon", 20, -125),
        Strike.Thrust => Lunge(22) + Beat("/Arm", -50, 28, (-12, 2), (4, -2)) + Beat("/Arm/Weapon", -36, -102, (-4, 0), (12, -6))
        + Beat("/OffArm", -25, 40),
        Strike.Shoot => Beat("", 5, -2, (-3, 0), (-6, 0)) + Beat("/Arm", 36, 32, (3, 0), (5, 0)) + Beat("/Arm/Weapon", -40, -30)
            + Beat("/OffArm", 70, -50, (10, 0), (0, 0)) + Beat("/Head", -5, 2) + Beat("/Leg", 12, 10) + Loosing,
        _ => Beat("", 4, -6, (-2, 12), (7, 2)) + Beat("/Arm", 75, 22) + Beat("/Arm/Weapon", -62, -58) + Beat("/OffArm", -85, -40)
            + Beat("/Head", 7, -4) + Beat("/Back", -4, 7),
    };

    /// <summary>
    /// The arrow appears at 0.1, is drawn back 6 until 0.3, then flies to 170 by 0.5, where it is
    /// hidden again.
    /// </summary>
    private static string Loosing => $"""
        <Track path="{Body}/Arm/Weapon/Arrow" active="0:0 0.1:1 {Held}:0" position="0:0,0 {Struck - 0.06f:0.##}:-6,0 {Held}:170,0" ease="linear" />
        """;

    /// <summary>
    /// The body draws back 7, then goes forward by reach: 16 for a swing, 22 for a thrust. The arms
    /// are left to the caller.
    /// </summary>
    private static string Lunge(float reach) =>
        Beat("", 8, -10, (-7, 1), (reach, 0)) + Beat("/Leg", 6, 30) + Beat("/OffLeg", -6, -18) + Beat("/Head", 4, 3) + Beat("/Back", -4, 9);

    /// <summary>A part's turn and shift at the height of the wind-up and at the blow.</summary>
    private static string Beat(string part, float windUp, float blow, (float X, float Y) back = default, (float X, float Y) forward = default) => $"""
        <Track path="{Body}{part}" rotation="0:0 {WoundUp}:{windUp} {Struck}:{blow} {Held}:{blow} {Recovered}:0"
               position="0:0,0 {WoundUp}:{back.X},{back.Y} {Struck}:{forward.X},{forward.Y} {Held}:{forward.X},{forward.Y} {Recovered}:0,0" />
        """;

    /// <summary>A stagger, then flat on the back with one bounce. The body slides so that it comes to lie on its own place.</summary>
    private static string Fall => $"""
        <Track path="{Body}" rotation="0:0 0.15:-7 0.45:88 0.56:80 0.7:86" position="0:0,0 0.15:2,3 0.45:52,22 0.56:54,26 0.7:55,22"
               scale="0:1,1 0.45:0.82,0.95" />
        <Track path="{Body}/Back" scale="0:1,1 0.45:0.55,0.9" />
        <Track path="{Body}/Head" rotation="0:0 0.15:-10 0.5:10 0.7:6" />
        <Track path="{Body}/Head/Lids" active="0:0 0.1:1" />
        <Track path="{Body}/Arm" rotation="0:0 0.3:45 0.7:-38" />
        <Track path="{Body}/Arm/Weapon" rotation="0:0 0.3:-50 0.7:42" />
        <Track path="{Body}/OffArm" rotation="0:0 0.3:-50 0.7:10" />
        <Track path="{Body}/Leg" rotation="0:0 0.45:35 0.7:8" />
        <Track path="Facing/Shadow" position="0:0,0 0.45:-6,6" scale="0:1,1 0.45:1.8,1.2" />
        """;
}
