/*
 * Plays seeded battles through Round.Resolve and checks that what each round's message tells a
 * viewer agrees with the fighters themselves. Unit and RandomFighters make the fighters, and Fight
 * resolves one round each time its caller asks for the next, changing those same fighters in
 * place. A round must therefore be compared with them before the next is drawn, and a second
 * battle needs new fighters. AddUp keeps its own tally of health from the messages alone, and one
 * test checks the rule tables themselves.
 */
using Jingqi.Protocol;
using Jingqi.Server.Battles;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Tests.Battles;

public sealed class RoundTests
{
    private const int Shield = 1, Poison = 3, Stun = 6;
    private static readonly GameTables Tables = GameTables.Shipped;

    [Fact]
    public void The_numbers_shown_add_up_to_the_health_of_every_unit()
    {
        HashSet<string> seen = [];
        for (var seed = 0; seed < 300; seed++)
        {
            var fighters = RandomFighters(seed);
            var health = fighters.ToDictionary(fighter => fighter.Id, fighter => fighter.Hp);
            foreach (var round in Fight(fighters, seed))
            {
                AddUp(round, health, seen);
                // Holds only because Fight is lazy: at this point the fighters stand as this round
                // left them. A list made beforehand would set the first round against the battle's
                // end.
                Assert.All(fighters, fighter => Assert.Equal(fighter.Hp, health[fighter.Id]));
                Assert.All(fighters, fighter => Assert.InRange(fighter.Mp, 0, fighter.Stats.Mp));
            }
        }

        string[] features = ["crit", "extra hit", "recovery 15", "recovery 19", "poison 3", "poison 20", "death by poison"];
        // Fails if any feature went unseen in all the battles. A skill is recorded under its own
        // id only by a blow that is neither critical nor replaced by a recovery of type 15.
        Assert.Empty(features.Concat(Tables.Skills.Keys.Select(id => $"skill {id}")).Except(seen));
    }

    [Fact]
    public void The_seed_alone_decides_a_battle()
    {
        // Fighters are made anew on each call, since a battle wears them down, and always from
        // seed 1, so only the battle's seed differs.
        string Story(int seed) => string.Concat(Fight(RandomFighters(1), seed).Select(round => WireJson.Write(round)));
        Assert.Equal(Story(7), Story(7));
        Assert.NotEqual(Story(7), Story(8));
    }

    [Fact]
    public void A_stalemate_is_lost_at_the_round_limit()
    {
        var rounds = Fight([Unit(1, hp: 100_000), Unit(2, hp: 100_000)], seed: 0).ToList();
        Assert.Equal((Round.Limit, 0), (rounds.Count, rounds[^1].winType));
    }

    [Fact]
    public void Buffs_do_what_their_remarks_say_for_as_long_as_they_say()
    {
        Fighter own = Unit(1, hp: 100_000), foe = Unit(2, hp: 100_000);
        // Stun and shield have the same last round, yet the stun costs him only the first round,
        // while the shield still softens the foe's blow in the second.
        own.Buffs.Add(new ActiveBuff(Stun, 0, 0) { LastRound = 2 });
        own.Buffs.Add(new ActiveBuff(Shield, 0, 0) { LastRound = 2 });
        foe.Buffs.Add(new ActiveBuff(Poison, 0, 9) { LastRound = 3 });
        var rounds = Fight([own, foe], seed: 0).Take(4).Select(round => (Own: round.roleList![0], Foe: round.roleList[1])).ToList();

        Assert.Equal([0, 1, 1, 1], rounds.Select(round => round.Own.isAction));
        Assert.Equal([true, true, false, false], rounds.Select(round => round.Foe.otherRole![0].hurtVal < 55));
        // The poison of 9 with last round 3 ticks in rounds 1, 2 and 3, with 3, 2 and 1 rounds
        // left; the fourth round adds no entry.
        Assert.Equal([(9, 3), (9, 2), (9, 1)], rounds.SelectMany(round => round.Foe.buffList!).Select(b => (b.prevHurtVal, b.remainderRound)));
    }

    [Fact]
    public void The_tables_hold_nothing_that_the_replay_cannot_show()
    {
        Assert.All(Tables.Skills.Values.Where(skill => skill.Kind == SkillKind.Normal),
            skill => Assert.Equal((1, 0, 0, 0), (skill.Targets, skill.Buff, skill.Drain, skill.ExtraHits)));
        Assert.Equal([3, 20], Tables.Buffs.Values.Where(buff => buff.Tick > 0).Select(buff => buff.Id));
        Assert.Distinct(Tables.Buffs.Values.Select(buff => buff.Effect));
        Assert.All(Tables.Formations, formation => Assert.Equal(Side.MaxSize, formation.Slots.DistinctBy(slot => slot.Node).Count()));
    }

    /// <summary>Follows a round as a viewer does, knowing only the floating numbers, and checks each bar on the way.</summary>
    private static void AddUp(BattleInfoVo round, Dictionary<long, int> health, HashSet<string> seen)
    {
        void Show(long unit, int change, int bar, string feature)
        {
            Assert.True(health[unit] > 0, "Nothing happens to the dead.");
            // Damage stops at 0: a blow of 45 on 30 health must show a bar of 0. Healing has no
            // ceiling here, so the message must give only what was really gained.
            Assert.Equal(bar, health[unit] = Math.Max(0, health[unit] + change));
            seen.Add(feature);
        }

        foreach (var entry in round.roleList!)
        {
            Assert.Equal(health[entry.id], entry.roundStartHp);
            foreach (var buff in entry.buffList!.Where(buff => buff.prevHurtVal > 0))
            {
                Show(entry.id, -buff.prevHurtVal, buff.hpAfterPoison, buff.poison2Die == 1 ? "death by poison" : $"poison {buff.id}");
            }
        }

        foreach (var actor in round.roleList!.Where(entry => entry.isAction == 1))
        {
            var skill = Tables.Skill(actor.skillId);
            // Blows by earlier actors in the list have already been counted, so the actor's own
            // bar must match the running tally.
            Assert.True(actor.hp > 0 && actor.hp == health[actor.id]);
            // Recoveries and extra hits are looked up by actor and target, so a target named twice
            // would have them counted twice.
            Assert.Distinct(actor.otherRole!.Select(target => target.id));
            foreach (var target in actor.otherRole!)
            {
                Assert.Equal(skill.IsAttack, target.type != actor.type);
                var recovery = round.recoveryList!.SingleOrDefault(r => r.roleId == actor.id && r.enemyId == target.id);
                var change = skill.IsAttack ? -target.hurtVal : target.hurtVal;
                // Type 15 takes the place of the blow's own number, whereas type 19 below follows
                // it and goes to the unit named by targetId.
                if (recovery is { type: 15 })
                {
                    Show(target.id, recovery.val, target.hp, "recovery 15");
                }
                else
                {
                    Show(target.id, change, target.hp, target.isCrit == 1 ? "crit" : $"skill {skill.Id}");
                }

                if (recovery is { type: 19 })
                {
                    Show(recovery.targetId, recovery.val, recovery.targetHp, "recovery 19");
                }

                foreach (var hit in round.subJoinList!.SingleOrDefault(s => s.roleId == actor.id && s.enemyId == target.id)?.atkList ?? [])
                {
                    Show(hit.enemyId, -hit.hurtVal, hit.hp, "extra hit");
                }
            }
        }
    }

    private static IEnumerable<BattleInfoVo> Fight(List<Fighter> fighters, int seed)
    {
        BattleInfoVo round;
        var number = 0;
        do
        {
            yield return round = Round.Resolve(fighters, seed, ++number);
        }
        while (round.isEnd == 0);
    }

    private static List<Fighter> RandomFighters(int seed)
    {
        var random = new Random(seed);
        int[] skills = [.. Tables.Skills.Keys];
        // Two to ten fighters with ids from 1, so both sides have at least one: two give one each,
        // five give three against two.
        return [.. Enumerable.Range(1, random.Next(2, 11))
            .Select(id => Unit(id, random.Next(100, 700), crit: 15, [random.Next(1, 4), .. random.GetItems(skills, 2)]))];
    }

    /// <summary>Odd ids are the player's. A lower id acts earlier.</summary>
    private static Fighter Unit(int id, int hp, int crit = 0, int[]? skills = null) => new()
    {
        Id = id,
        IsOwn = id % 2 == 1,
        Node = id,
        Stats = new CombatStats(hp, 100, 100, 100, 100, 100, 60 - id, crit),
        AttackSound = null,
        Skills = skills ?? [SkillDef.WeaponAttack],
        Hp = hp,
        Mp = 100,
    };
}
