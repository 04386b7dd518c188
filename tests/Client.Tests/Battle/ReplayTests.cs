using FSM;
using Jingqi.Server.Battles;
using Jingqi.Server.Rules;

namespace Jingqi.Client.Tests.Battle;

public sealed class ReplayTests : IDisposable
{
    private readonly Sparring sparring = new();

    private TestGame Game => sparring.Game;

    public void Dispose() => sparring.Dispose();

    [Fact]
    public void Every_battle_ends_and_every_round_takes_its_time_and_leaves_the_field_as_the_server_has_it()
    {
        var tables = GameTables.Shipped;
        int[] generals = [.. tables.Recruitable.Select(kind => kind.Id)];
        string[] foes = [.. tables.Enemies.Keys, .. tables.Recruitable.Select(kind => kind.Key)];
        HashSet<long> outcomes = [];
        PlayerData.Instance.SetAutoBattle();
        for (var seed = 0; seed < 40; seed++)
        {
            var random = new Random(seed);
            random.Shuffle(generals);
            var troop = random.GetItems(foes, random.Next(1, 6)).Select(kind => new Foe(kind, random.Next(1, 6)));
            sparring.Start(generals[..random.Next(5)], [.. troop]);
            do
            {
                // The server holds the next round until the least time that the replay of this one takes: the client never waits.
                var shown = sparring.PlayRound();
                var least = Pace.Replay(PlayerData.Instance.battleInfo!, tables).TotalSeconds;
                Assert.True(shown >= least, $"A round was shown in {shown:0.###} s, though the server holds the next for {least:0.###} s.");

                // The last blow of a round fells or releases its target a moment after the round is over.
                Game.Run(0.3f);
                Assert.Equal(sparring.Fighters.Select(AsDecided), Sparring.Units.Select(AsShown));
            }
            while (Sparring.Stage != BattleStage.Over);
            Assert.Equal(sparring.Fighters.Select(fighter => $"{fighter.Node:00}"), Sparring.Units.Select(unit => unit.Transform.Parent!.Name[^2..]));
            outcomes.Add(PlayerData.Instance.battleInfo!.winType);
            sparring.PlayToTheEnd();
        }

        Assert.Equal(2, outcomes.Count);
        Assert.False(Game.HasLogged("was dropped"));
    }

    [Theory]
    [InlineData(3, 1, "fx_hit", "")]
    [InlineData(2, 9, "fx_hit", "技能类型错误: 9")]
    [InlineData(7, 1, "fx_missing", "资源加载失败")]
    public void A_battle_with_broken_skills_and_a_missing_figure_still_ends(int path, int type, string effect, string report)
    {
        Game.ExpectError("nobody");
        Game.ExpectError("fx_missing");

        // Skills changed after the server sent them are shown in less time than the server's own would take.
        sparring.Unpaced = true;
        foreach (var skill in PlayerData.Instance.SkillList!)
        {
            (skill.path, skill.type, skill.assetName, skill.assetBundle) = (path, type, effect, "effect/fx_hit");
        }

        // An attack of an unknown type is aimed at the actor's own side, so only a healer finds targets for it.
        sparring.Start(turn =>
        {
            var troop = Side.OfTroop(turn, [new("huatuo", 9), new("liubei", 9), new("yt_soldier", 1)]);
            troop.Members[2] = troop.Members[2] with { Key = "nobody" };
            return troop;
        });
        Assert.Equal(3, Sparring.Units.Count);
        Game.Tap("BattleBtn");
        sparring.PlayToTheEnd();
        Assert.True(Game.HasLogged("资源不存在: unit_nobody") && Game.HasLogged(report));
    }

    [Fact]
    public void A_round_goes_on_when_its_actor_dies_in_mid_stride()
    {
        sparring.Start([], new Foe("yt_brute", 5));
        Game.Tap("BattleBtn");
        Game.Until(() => Sparring.Actor is not null);
        var actor = Sparring.Actor!;
        actor.fsm.SetState(FSM.State.Dead);
        Game.Until(() => Sparring.Stage == BattleStage.CountingDown);
        Assert.Equal("dead", actor.animator.StateName);
    }

    [Fact]
    public void An_actor_left_without_targets_can_act_again()
    {
        // Were he left in the attack state, his next turn would set that state again, which starts nothing.
        sparring.Start([], new Foe("yt_brute", 5));
        var unit = Sparring.Units[0].fsm;
        unit.data.OtherRole = [];
        unit.SetState(FSM.State.Attack);
        Assert.IsType<IdleState>(unit.currentState);
    }

    [Fact]
    public void A_blow_does_not_call_its_target_home_from_an_action_of_his_own()
    {
        sparring.Start([], new Foe("yt_brute", 5));
        var model = BattleModel.Instance;
        var (hero, brute) = (model.mRoleStateList[0].fsm, model.mEnemyStateList[0].fsm);
        Strike(hero, BattleDef.PathType.local, model.mEnemyStateList);
        Game.Until(() => brute.data.RoleTrans.Position == brute.data.HitPos);

        // Struck by a short effect, the brute is already off at his own target when the blow's recoil ends.
        brute.currentState = new AttackState();
        brute.data.RoleTrans.LocalPosition = new(100, 0);
        Game.Run(1f);
        Assert.Equal(new Vector2(100, 0), brute.data.RoleTrans.LocalPosition);
    }

    [Fact]
    public void A_batch_attack_sends_a_copy_of_the_actor_to_each_target_but_the_first_which_he_takes_himself()
    {
        sparring.Start([], new Foe("yt_brute", 5), new Foe("yt_brute", 5), new Foe("yt_brute", 5));
        var model = BattleModel.Instance;
        var hero = model.mRoleStateList[0].fsm;
        Strike(hero, BattleDef.PathType.batchAttack, model.mEnemyStateList);
        Game.Run(0.5f);
        var copies = hero.data.RoleTrans.Parent!.Children.Where(unit => unit != hero.data.RoleTrans && unit.SceneObject.GetComponent<FSMCtrl>() is not null);
        Assert.Equal(model.mEnemyStateList.Skip(1).Select(brute => brute.fsm.data.AtkPos), copies.Select(copy => copy.Position));
    }

    /// <summary>Sets an own unit on a normal attack of that path at these foes, none of whom it fells.</summary>
    private static void Strike(FSMBase actor, long path, List<FSMCtrl> foes)
    {
        actor.data.Role.skill = new Skill { type = BattleDef.SkillType.normal, path = path, assetBundle = "effect/fx_hit", assetName = "fx_hit" };
        var blows = foes.Select(foe => new OtherRoleVo { id = foe.fsm.data.Role.id, hp = 10 }).ToList();
        actor.data.OtherRole = BattleModel.Instance.GetOtherRole(actor.data.Role.id, global::Game.Vo.OtherRole.OwnActor, blows, foes);
        actor.SetState(FSM.State.Attack);
    }

    private static (long Id, float Bar, bool Dead, string Effects, bool AtHome) AsDecided(Fighter fighter) =>
        (fighter.Id, fighter.Hp, fighter.Hp == 0, Lasting(fighter.Hp, fighter.Buffs.Select(buff => GameTables.Shipped.Buff(buff.Id).Effect)), true);

    private static (long Id, float Bar, bool Dead, string Effects, bool AtHome) AsShown(FSMCtrl unit)
    {
        var (data, dead) = (unit.fsm.data, unit.fsm.currentState is DeadState);
        var effects = unit.Transform.Children.Select(child => child.Name.Replace("(Clone)", "")).Where(name => name.StartsWith("buff_"));
        var bar = data.HpSlider!.Value;
        return (data.Role.id, bar, dead, Lasting(bar, effects), unit.Transform.LocalPosition == Vector2.Zero);
    }

    /// <summary>Expired effects are cleared for the next round, so the last one may leave any.</summary>
    private static string Lasting(float health, IEnumerable<string> effects) =>
        Sparring.Stage == BattleStage.Over || health == 0 ? "" : string.Join(' ', effects.Order());
}
