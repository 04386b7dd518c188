/*
 * Plays animated prefabs on a TestStage and checks what their animation clips do. Both tests spawn
 * a clone from a content bundle, choose a clip by setting the Animator's "state" number, and
 * advance the stage before looking. The results are read from the events a Listener collected, or
 * from the children and scales of the figure.
 */
using Tevra;

namespace Jingqi.Client.Tests.Content;

public sealed class FigureTests
{
    [Theory]
    [InlineData("guanyu")]
    [InlineData("zhaoyun")]
    [InlineData("huangzhong")]
    [InlineData("zhugeliang")]
    public void Every_kind_of_attack_reports_its_hit_and_its_end_once(string key)
    {
        using var stage = new TestStage();
        var unit = Spawn($"unit/{key}", $"unit_{key}");
        var listener = unit.AddComponent<Listener>();

        unit.GetComponent<Animator>()!.SetInteger("state", 2);
        // The run goes past the end of the attack. As the whole list is compared, a hit or an end
        // that is missing, repeated or out of order fails the test.
        stage.Run(2);

        Assert.Equal(["AnimationAttack", "AnimationAttackEnd"], listener.Calls);
    }

    [Fact]
    public void An_avatar_shows_one_view_for_each_direction_and_never_mirrors_its_name()
    {
        using var stage = new TestStage();
        var avatar = Spawn("role/hero_boy", "avatar_hero_boy");
        var figure = avatar.Transform.Get("Figure");
        (int Code, string View, int Facing)[] directions =
        [
            (2, "Front", -1), (3, "Side", 1), (4, "Side", -1), (5, "Rear", 1), (6, "Front", 1),
            (7, "Side", -1), (8, "Side", 1), (9, "Rear", 1), (10, "Rear", -1), (1, "Front", 1),
        ];

        // One avatar goes through all the codes in turn, so each clip must also undo the last one:
        // after 2 shows Front, 3 has to hide Front, show Side and turn the scale of Figure from
        // negative to positive.
        foreach (var (code, view, facing) in directions)
        {
            avatar.GetComponent<Animator>()!.SetInteger("state", code);
            stage.Step();
            Assert.Equal(["Shadow", view], figure.Children.Where(child => child.SceneObject.ActiveSelf).Select(child => child.Name));
            Assert.Equal(facing, Math.Sign(figure.LocalScale.X));
            // Multiplies the scale of the root by that of the name, so a mirrored root would be
            // caught too. Only Figure may be flipped, or the name would read backwards.
            Assert.True((avatar.Transform.LocalScale * avatar.Transform.Get("Name").LocalScale).X > 0);
        }
    }

    private static SceneObject Spawn(string bundle, string template) => new ResLoader().LoadSync<SceneObject>(bundle, template)!.Clone(null);

    private sealed class Listener : Component, IAnimationListener
    {
        public List<string> Calls { get; } = [];

        public void OnAnimationEvent(string call, string clipName) => Calls.Add(call);
    }
}
