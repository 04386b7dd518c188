/*
 * Goes through the shipped tables and makes a TableRow for each entry, on which chained calls ask
 * for the sprites, templates, sounds and ids that the entry names. Check calls one method for each
 * group of tables. Besides references, some rules between rows are kept here, such as battle ids
 * that must not repeat and a lord's single city. The methods share the catalogue, and Battles also
 * looks at the problems collected in it so far.
 */
using Jingqi.Server.Growth;
using Jingqi.Server.Rules;
using Jingqi.Server.Story;

namespace Jingqi.ContentBuilder;

/// <summary>Every sprite, sound, template and id that the tables name is defined.</summary>
internal sealed class TableCheck : IContentCheck
{
    private static GameTables Tables => GameTables.Shipped;

    public void Check(Catalogue catalogue)
    {
        Growth(catalogue);
        Battles(catalogue);
        Story(catalogue);
        Activities(catalogue);
        Contests(catalogue);
    }

    private static void Growth(Catalogue catalogue)
    {
        foreach (var goods in Tables.Goods.Values)
        {
            new TableRow(catalogue, "goods", goods.Id).Sprite("GoodsAtlas", goods.Icon);
        }

        foreach (var line in Tables.Equipment.Values)
        {
            // A line of equipment has its own goods id for each grade, so each combination is
            // tested: 4 lines in 5 grades make 20 look-ups.
            foreach (var grade in Tables.Grades.Keys)
            {
                new TableRow(catalogue, "equipment", line.Id).Sprite("EquipAtlas2", Tables.DescribeItem(line.GoodsId(grade)).goodsImg);
            }
        }
        foreach (var grade in Tables.Grades.Values)
        {
            // A grade without a Making passes 0 in place of both materials.
            new TableRow(catalogue, "grades", grade.Grade).Goods(grade.Making?.Iron ?? 0, grade.Making?.Silk ?? 0);
        }

        foreach (var general in Tables.Generals.Values)
        {
            // Unit covers what generals share with enemies and returns the row, so that the
            // general's own needs can follow in the same chain.
            Unit(new TableRow(catalogue, "generals", general.Id), general.Key, general.Weapon).Skills(general.Skills)
                .Sprite("RoleImg2Atlas", general.Key).Sprite("SkillAtlas", general.Talent.Icon);
        }
        new TableRow(catalogue, "mall").Goods(Tables.MallPrices.Keys);
        foreach (var offer in Tables.ExchangeOffers)
        {
            // An offer's item may be either goods or a general, so it is enough that one of the
            // two tables has the id.
            new TableRow(catalogue, "exchange", offer.Id)
                .Defined(Tables.Goods.ContainsKey(offer.Item) || Tables.Generals.ContainsKey(offer.Item), $"the goods or general {offer.Item}");
        }
    }

    private static void Battles(Catalogue catalogue)
    {
        foreach (var enemy in Tables.Enemies.Values)
        {
            Unit(new TableRow(catalogue, "enemies", enemy.Key), enemy.Key, enemy.WeaponType).Skills(enemy.Skills);
        }

        foreach (var buff in Tables.Buffs.Values)
        {
            // The bundle comes from the object that ToPreBuff makes, not from the row itself, so
            // the test follows that conversion.
            new TableRow(catalogue, "buffs", buff.Id).Template(buff.ToPreBuff().assetBundle, buff.Effect);
        }

        foreach (var skill in Tables.Skills.Values)
        {
            var row = new TableRow(catalogue, "skills", skill.Id).Buffs(skill.Buff, skill.Opening).Sprite("SkillAtlas", skill.Image);
            // ToWire is called only while no problem at all has been reported, by this check or an
            // earlier one. After a first problem the templates and sounds of the remaining skills
            // go untested, and their faults show only in a later run. The pattern with var always
            // matches and merely names the result.
            if (catalogue.Content.Problems.Count == 0 && skill.ToWire() is var shown)
            {
                row.Template(shown.assetBundle, shown.assetName).Sound("musicskill", shown.sound);
            }
        }
        foreach (var formation in Tables.Formations)
        {
            // The sprite's name is made from the id, so formation 3 needs "formation_3". The plain
            // formation passes 0 instead of a book.
            new TableRow(catalogue, "formations", formation.Id).Sprite("SkillAtlas", $"formation_{formation.Id}")
                .Goods(formation.Id == Server.Lineups.FormationDef.Plain ? 0 : formation.Book);
        }
    }

    /// <summary>
    /// The key gives all the names: for "x" these are the sprite "x" in two atlases and the
    /// template "unit_x" in the bundle "unit/x". The sound depends on the weapon alone.
    /// </summary>
    private static TableRow Unit(TableRow row, string key, int weapon) =>
        row.Sprite("RoleHeadAtlas", key).Sprite("RoleImgAtlas", key).Template($"unit/{key}", $"unit_{key}")
            .Sound("musicattack", GeneralViews.AttackSound(weapon));

    private static void Story(Catalogue catalogue)
    {
        // The client keeps one mark for a won battle's id, whatever the type of the battle.
        HashSet<long> battleIds = [];
        // Testing the id also records it, so the later of two rows is the one reported: if a task
        // and a stage both have the id 12, it is the stage. A task without a battle takes up its
        // id as well.
        TableRow Fought(string table, long id, Encounter? battle) =>
            new TableRow(catalogue, table, id).Battle(battle).Needs(battleIds.Add(id), $"the id {id} is used twice");

        foreach (var task in Tables.Tasks.Values)
        {
            // The comparison with the activity works both ways, as "is not null" binds before
            // "==": a repeating task without an activity fails, and so does a task in an activity
            // that does not repeat.
            var row = Fought("tasks", task.Id, task.Battle).Tasks(task.After).Reward(task.Reward).Generals(task.General)
                .Defined(Tables.Scenes.ContainsKey(task.Scene), $"the scene {task.Scene}")
                .Needs(task.Repeats == Tables.ActivityOfTask(task.Id) is not null, "daily and zone tasks, and only they, belong to an activity")
                .Needs(task.Repeats ? task.Battle is not null : task.Dialogue.Length > 0,
                    "an activity's task needs a battle, and any other a dialogue");
            if (task.Picture is not null)
            {
                row.Sprite("RoleImgAtlas", task.Picture);
            }

            foreach (var guard in task.Guards)
            {
                // A guard has an id of its own in the same set, so it must differ from those of
                // tasks, stages and officers too.
                Fought("tasks", guard.Id, guard.Battle).Reward(guard.Reward);
            }
        }
        foreach (var stage in Tables.Stages.Values)
        {
            // Adding the two rewards lets one call test what both name. The rule on repeats clears
            // experience and silver and expects nothing to remain, so a repeat of 50 experience
            // and one piece of goods is reported.
            Fought("stages", stage.Id, stage.Battle).Tasks(stage.After).Reward(stage.First + stage.Repeat)
                .Needs(stage.Repeat with { Exp = 0, Silver = 0 } is { IsEmpty: true }, "a repeat, which has no end, pays only experience and silver");
        }

        foreach (var scene in Tables.Scenes.Values)
        {
            // This finds a scene without a map, which the map checks never see because
            // SceneMap.All leaves it out.
            new TableRow(catalogue, "scenes", scene.Id).Template(scene.Bundle, scene.Map);
            foreach (var chest in scene.Chests)
            {
                new TableRow(catalogue, "scenes", chest.Id).Tasks(chest.After).Reward(chest.Reward);
            }

            foreach (var officer in scene.Officers)
            {
                // Officers go through Fought, as their battles share the ids of tasks and stages;
                // the chests above have no battle and do not.
                Fought("scenes", officer.Id, officer.Battle).Tasks(officer.After).Generals(officer.General);
            }
        }
    }

    private static void Activities(Catalogue catalogue)
    {
        foreach (var activity in Tables.Activities.Values)
        {
            new TableRow(catalogue, "activities", activity.Id).Sprite("IconAtlas", activity.Icon).Tasks(activity.Tasks);
        }

        foreach (var chest in Tables.VitalityChests)
        {
            new TableRow(catalogue, "vitality", chest.Vitality).Defined(Tables.Goods.ContainsKey(chest.Goods), $"the goods {chest.Goods}");
        }

        // Both rewards are added up for a single test, and the row is kept so that the battle of
        // each wave is reported against it.
        var endless = new TableRow(catalogue, "endless").Reward(Tables.Endless.Reward + Tables.Endless.LapReward);
        foreach (var wave in Tables.Endless.Waves)
        {
            endless.Battle(wave);
        }
    }

    private static void Contests(Catalogue catalogue)
    {
        foreach (var lord in Tables.Lords)
        {
            // A lord without a city is allowed; only a second city breaks the rule.
            new TableRow(catalogue, "lords", lord.Id).Generals(lord.Generals)
                .Defined(Tables.Formations.Any(formation => formation.Id == lord.Formation), $"the formation {lord.Formation}")
                .Needs(Tables.Cities.All.Count(city => city.Lord == lord.Id) <= 1, "a lord holds one city at most");
        }
        // A city may have no lord, and is then skipped.
        foreach (var city in Tables.Cities.All.Where(city => city.Lord is not null))
        {
            new TableRow(catalogue, "cities", city.Pos).Defined(Tables.FindLord(city.Lord!.Value) is not null, $"the lord {city.Lord}");
        }

        // Adds the tribute of each entry to the reward for conquest, so that one row tests them
        // together; without any tribute, the conquest alone is tested.
        new TableRow(catalogue, "cities").Reward(Tables.Cities.Tribute.Values.Aggregate(Tables.Cities.Conquest, (sum, tribute) => sum + tribute));
        new TableRow(catalogue, "arena").Reward(Tables.Arena.Spoils);
    }
}
