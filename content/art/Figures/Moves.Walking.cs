namespace Jingqi.Content.Art.Figures;

// A hero on the map. "state" 1 and 2 stand facing right and left; 3 to 10 walk right, left, up, down, down-left, down-right, up-right and up-left.
internal static partial class Moves
{
    public const string Front = "Front";
    public const string Side = "Side";
    public const string Rear = "Rear";

    private const float Pace = 0.56f;

    private static string WalkingSet => $"""
        <Animations name="{Walking}" parameter="state">
          {View("idleRight", "1", Front, 1, 2, Breathing)}
          {View("idleLeft", "2", Front, -1, 2, Breathing)}
          {View("walkRight", "3 8", Side, 1, Pace, Striding)}
          {View("walkLeft", "4 7", Side, -1, Pace, Striding)}
          {View("walkDown", "6", Front, 1, Pace, Marching)}
          {View("walkUp", "5 9", Rear, 1, Pace, Marching)}
          {View("walkUpLeft", "10", Rear, -1, Pace, Marching)}
        </Animations>
        """;

    private static string View(string clip, string states, string shown, int facing, float length, Func<string, string> tracks) => $"""
        <Clip name="{clip}" when="{states}" length="{length}" loop="true">
          <Track path="Figure" scale="0:{facing},1" />
          {Each([Front, Side, Rear], view => $"""<Track path="Figure/{view}" active="0:{(view == shown ? 1 : 0)}" />""")}
          {tracks($"Figure/{shown}")}
        </Clip>
        """;

    /// <summary>Seen from the side, legs and arms swing against each other.</summary>
    private static string Striding(string body) => $"""
        <Track path="{body}" position="{EachStep("0,-1.5", "0,2.5")}" rotation="0:-4" />
        <Track path="{body}/Leg" rotation="{EachPace("38", "-38")}" />
        <Track path="{body}/OffLeg" rotation="{EachPace("-38", "38")}" />
        <Track path="{body}/Arm" rotation="{EachPace("9", "-9")}" />
        <Track path="{body}/OffArm" rotation="{EachPace("-26", "22")}" />
        <Track path="{body}/Head" rotation="{EachStep("1", "3")}" />
        <Track path="{body}/Back" rotation="{EachStep("2", "-5")}" scale="{EachStep("0.92,1", "1.05,1")}" />
        """;

    /// <summary>Seen from before or behind, the feet lift in turn and the body sways.</summary>
    private static string Marching(string body) => $"""
        <Track path="{body}" position="{EachStep("0,0", "0,2.5")}" rotation="{EachPace("2", "-2")}" />
        <Track path="{body}/Leg" position="{EachPace("-1,7", "-1,-2")}" />
        <Track path="{body}/OffLeg" position="{EachPace("1,-2", "1,7")}" />
        <Track path="{body}/Arm" rotation="{EachPace("-9", "9")}" />
        <Track path="{body}/Arm/Weapon" rotation="{EachPace("5", "-7")}" />
        <Track path="{body}/OffArm" rotation="{EachPace("-10", "8")}" />
        <Track path="{body}/Head" rotation="{EachPace("-2", "2")}" />
        <Track path="{body}/Back" rotation="{EachPace("-3", "3")}" />
        """;

    /// <summary>Keys that go to and fro once in a pace of two steps.</summary>
    private static string EachPace(string from, string to) => $"0:{from} {Pace / 2}:{to} {Pace}:{from}";

    private static string EachStep(string from, string to) => $"0:{from} {Pace / 4}:{to} {Pace / 2}:{from} {Pace * 0.75f:0.##}:{to} {Pace}:{from}";
}
