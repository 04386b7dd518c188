using Jingqi.Server.Battles;
using Jingqi.Server.Rules;

namespace Jingqi.Client.Tests.Battle;

public sealed class FieldTests
{
    /// <summary>The room that a unit takes with its weapon, bar and name.</summary>
    private static readonly Vector2 UnitSize = new(125, 165);

    private static readonly Foe[] Troop = [new("zhangjiao", 3), new("yt_brute", 3), new("huaxiong", 3), new("yt_archer", 3), new("yt_sorcerer", 3)];

    [Fact]
    public void Units_stand_clear_of_each_other_and_face_their_foes_in_every_formation()
    {
        using var sparring = new Sparring();
        var game = sparring.Game;

        // Each on another map, so that the screenshots show every backdrop. No way of his leads to most, so the server ignores those moves.
        game.ExpectError("is ignored");
        game.ExpectError("left out of the log");
        foreach (var (formation, scene) in GameTables.Shipped.Formations.Zip(GameTables.Shipped.Scenes.Values))
        {
            MainCtrl.Instance.LoadLevel(scene.Bundle, scene.Map, MainCtrl.StartMarker);
            game.AwaitMainScreen();
            game.Screenshot($"map-{scene.Map}");
            PlayerData.Instance.UsrWarFormationList![0].baseFormationId = formation.Id;
            sparring.Start([101, 102, 107, 118], Troop);
            game.Run(0.5f);
            game.Screenshot($"battle-{scene.Map}");
            Assert.All(Sparring.Units, unit => Assert.Single(Sparring.Units, other => Overlap(unit.Transform, other.Transform)));

            // Both sides come from figures that face right, and the player's side stands on the right.
            Assert.All(Sparring.Units, unit => Assert.Equal(unit.fsm.data.IsRole ? -1 : 1, MathF.Sign(unit.Transform.Get("Facing").LocalScale.X)));
            game.Tap("FleeBtn");
        }

        sparring.Start([101, 102, 107, 118], Troop);
        game.Tap("BattleBtn");
        game.Until(() => game.IsShown("SkillNameText") && game.IsShown("NumText"), seconds: 120);
        game.Run(0.15f);
        game.Screenshot("battle-skill");
    }

    private static bool Overlap(Transform one, Transform other) =>
        Vector2.Abs(one.Position - other.Position) is var apart && apart.X < UnitSize.X && apart.Y < UnitSize.Y;
}
