using Jingqi.Server.Rules;
using Jingqi.Server.Story;

namespace Jingqi.Server.Tests.Cheats;

/// <summary>Makes every new role of a test server what the test needs, after the shipped rules have made him.</summary>
internal sealed class Newcomers(Action<Turn> arrange) : IFeature
{
    public int Order => int.MaxValue;

    public void Register(RuleBook rules) => rules.NewRole(arrange);

    public static Task<LiveServer> StartAsync(Action<Turn> arrange) =>
        LiveServer.StartAsync(options => options with { Rules = RuleBook.Of([.. RuleBook.ShippedFeatures, new Newcomers(arrange)]) });

    /// <summary>Saved standing on the trigger of a stage, where his entry puts him.</summary>
    public static void SaveAtGate(Turn turn, long stage)
    {
        var (scene, map) = turn.Tables.World.Maps.First(map => map.Value.Fights.Any(fight => fight.Level == stage));
        SaveAt(turn, scene, map.Fights.First(fight => fight.Level == stage).At.At);
    }

    public static void SaveAt(Turn turn, long scene, Point at)
    {
        var place = turn.Tables.Scenes[scene];
        (turn.Player.SceneId, turn.Player.Place) = (scene, new(place.Bundle, place.Map, at.X, at.Y));
    }

    /// <summary>Strong enough to win the early story's battles in a round or two.</summary>
    public static void MakeVeteran(Turn turn)
    {
        turn.Player.Level = 30;
        foreach (var kind in turn.Tables.Recruitable.Where(kind => kind.Grade == 5).Take(4))
        {
            turn.Player.Generals.Add(kind.Recruit());
            turn.Player.ActiveLineup.Generals.Add(kind.Id);
        }
    }
}
