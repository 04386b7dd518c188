/*
 * Compares the maps with the shipped tables in both directions. From the maps, NamedBy lists what
 * each component refers to, and whatever is not defined is reported at the object that names it.
 * From the tables, tasks need their NPCs and guards, offered tasks a giver, chests and officers a
 * place, and the endless drill its NPC; these are reported at the table row. Only scenes whose map
 * was loaded are compared, as SceneMap.All leaves out the others.
 */
using Game;
using Jingqi.Engine;
using Jingqi.Server.Battles;
using Jingqi.Server.Rules;
using Jingqi.Server.Story;

namespace Jingqi.ContentBuilder;

/// <summary>The maps and the tables agree: what one names, the other has.</summary>
internal sealed class MapReferenceCheck : IContentCheck
{
    private static GameTables Tables => GameTables.Shipped;

    public void Check(Catalogue catalogue)
    {
        var maps = SceneMap.All(catalogue);
        // Gathered over all maps before the loop, since the NPC who offers a task may stand in
        // another map than the task's own scene.
        var offered = maps.SelectMany(map => map.Every<Component>()).Select(OfferOf).ToHashSet();
        foreach (var map in maps)
        {
            foreach (var component in map.Every<Component>())
            {
                foreach (var (what, _) in NamedBy(component, map, catalogue).Where(named => !named.IsDefined))
                {
                    catalogue.Report(catalogue.OriginOf(component.SceneObject), $"nothing defines {what}");
                }
            }
            foreach (var task in map.Tasks)
            {
                // The NPC who settles a task must be in the task's own map, while its giver may be
                // in any. Tasks that are not marked as offered need no giver.
                new TableRow(catalogue, "tasks", task.Id)
                    .Needs(Settles(map, task), $"{map.Scene.Map} has no NPC '{task.Npc}' who settles this task")
                    .Needs(!task.Offered || offered.Contains(task.Id), "no NPC offers this task");
                foreach (var guard in task.Guards)
                {
                    // Fixed gives null when the NPC is missing or of another kind, and null equals
                    // no id, so those cases and a wrong subTaskId all end in the same report. The
                    // id is turned into text because the component holds it as text.
                    new TableRow(catalogue, "tasks", guard.Id).Needs(
                        Fixed<InstanceZonesNpc>(map, guard.Npc)?.subTaskId == $"{guard.Id}",
                            $"{map.Scene.Map} has no NPC '{guard.Npc}' who is this guard");
                }
            }
            var placed = map.Every<SceneAward>().Select(chest => chest.SceneAwardId)
                .Concat(map.Every<SceneOfficier>().Select(it => it.SceneOfficierId));
            // What the tables list less what the map has placed. With 1, 2 and 3 listed and 1 and
            // 3 placed, only 2 is reported. The opposite case, a placed id that the scene does not
            // list, is found through NamedBy.
            foreach (var id in map.Scene.Chests.Select(chest => chest.Id).Concat(map.Scene.Officers.Select(officer => officer.Id)).Except(placed))
            {
                new TableRow(catalogue, "scenes", id).Needs(false, $"{map.Scene.Map} has no place for {id}");
            }
        }

        var drill = Tables.Endless;
        // Fails alike when the scene has no loaded map, when the map has no such NPC and when the
        // NPC is not an EndlessNpc.
        new TableRow(catalogue, "endless").Defined(
            maps.Exists(map => map.Scene.Id == drill.Scene && Fixed<EndlessNpc>(map, drill.Npc) is not null),
                $"the NPC '{drill.Npc}' in scene {drill.Scene}");
    }

    /// <summary>
    /// Looks only beneath the map's FixedNpc object, and gives null if either the object or the
    /// component is missing.
    /// </summary>
    private static T? Fixed<T>(SceneMap map, string name) where T : Component => map.Root.Find($"FixedNpc/{name}")?.SceneObject.GetComponent<T>();

    /// <summary>
    /// A resident task looks for its NPC under FixedNpc, any other under DynamicNpc, and the kind
    /// of listener found there decides what must agree. A DynamicNpc needs no id, as being found by
    /// name is enough outside the zone line. A boss also needs an InstanceZones that lists the
    /// guards in the table's order: guards a and b require the bandit text "a,b". No object or no
    /// listener means false.
    /// </summary>
    private static bool Settles(SceneMap map, TaskDef task) =>
        map.Root.Find($"{(task.Resident ? "FixedNpc" : "DynamicNpc")}/{task.Npc}")?.SceneObject.GetComponent<ITriggerListener>() switch
        {
            DynamicNpc => task.Line != TaskLine.Zone,
            TargetTask point => point.taskId == task.Id,
            FixedNpc keeper => keeper.MatchTaskId == $"{task.Id}",
            InstanceZonesNpc boss => boss.taskId == $"{task.Id}" && map.Every<InstanceZones>().Any(zone =>
                (zone.taskId, zone.boss, zone.bandit) == (boss.taskId, task.Npc, string.Join(',', task.Guards.Select(guard => guard.Npc)))),
            _ => false,
        };

    /// <summary>
    /// The task that an NPC offers, or 0 for none and for components that offer nothing.
    /// </summary>
    private static long OfferOf(Component npc) => npc switch
    {
        FixedNpc keeper => keeper.GetTaskId,
        GetTaskNpc giver => giver.taskId,
        GetTaskHasPreTaskNpc giver => giver.taskId,
        GetTaskHideNpc giver => giver.taskId,
        _ => 0,
    };

    /// <summary>
    /// Pairs a description of each thing that the component names with whether it exists; Check
    /// reports those that do not. An empty music or backdrop is allowed. A backdrop's bundle
    /// repeats its name, so "hill" is sought as "hill" in "battlebg/hill". Components of a kind not
    /// listed here are not checked at all, so a new kind that holds ids needs its own case.
    /// </summary>
    private static (string What, bool IsDefined)[] NamedBy(Component component, SceneMap map, Catalogue catalogue) => component switch
    {
        MapInfo info =>
        [
            ($"the scene {info.SceneId} with this map", info.SceneId == $"{map.Scene.Id}"),
            ($"the music '{info.BGM}'", info.BGM == "" || catalogue.Find<AudioClip>("music/bgm", info.BGM) is not null),
            ($"the backdrop '{info.BattleBG}'",
                info.BattleBG == "" || catalogue.Find<SceneObject>($"battlebg/{info.BattleBG}", info.BattleBG) is not null),
        ],
        MainCity way =>
        [
            ($"the map '{way.ExitLevelAsset}' in {way.ExitLevelAssetBundle}",
                Tables.Scenes.Values.Any(scene => (scene.Bundle, scene.Map) == (way.ExitLevelAssetBundle, way.ExitLevelAsset))),
            Stage(way.Level, BattleType.Level), .. way.taskId.Split(',').Select(Task),
        ],
        InstanceZonesNpc foe =>
        [
            Task(foe.taskId), Stage(foe.levelId, BattleType.Level),
            Named("the guard", foe.subTaskId, id => map.Tasks.SelectMany(task => task.Guards).Any(guard => guard.Id == id)),
        ],
        SceneAward chest => [Named("in this scene the chest", chest.SceneAwardId, id => map.Scene.Chests.Any(row => row.Id == id))],
        SceneOfficier officer => [Named("in this scene the officer", officer.SceneOfficierId, id => map.Scene.Officers.Any(row => row.Id == id))],
        HeightLevelNpc champion => [Stage(champion.levelId, BattleType.HighLevel)],
        InstanceZones zone => [Task(zone.taskId)],
        DependentCheck gate => [Task(gate.DependentTaskId), Task(gate.CurrentTaskId)],
        TargetTask point => [Task(point.taskId)],
        DynamicNpc npc => [Task(npc.taskId)],
        FixedNpc keeper => [Task(keeper.MatchTaskId), Offer(keeper.GetTaskId, keeper.MatchTaskId)],
        GetTaskNpc giver => [Offer(giver.taskId, 0)],
        GetTaskHasPreTaskNpc giver => [Offer(giver.taskId, giver.preTaskId)],
        GetTaskHideNpc giver => [Task(giver.preTaskId), Offer(giver.taskId, giver.preTaskId)],
        _ => [],
    };

    /// <summary>
    /// Generic because some components hold the id as a number and others as text. Named lets 0 and
    /// an empty text pass, and takes a text that is no number as undefined.
    /// </summary>
    private static (string, bool) Task<T>(T id) => Named("the task", id, Tables.Tasks.ContainsKey);

    /// <summary>
    /// The task must exist, be marked as offered and follow the very task that the NPC waits for:
    /// if an NPC offers 8 after 7, the After of task 8 must be 7. Both are compared as text, since
    /// the callers pass numbers as well as texts.
    /// </summary>
    private static (string, bool) Offer(long id, object after) =>
        Named($"as offered after {after} the task", id, _ =>
            Tables.Tasks.GetValueOrDefault(id) is { Offered: true } task && $"{task.After}" == $"{after}");

    /// <summary>
    /// The stage must also be of the type that the trigger begins; a missing stage gives null,
    /// which equals no type.
    /// </summary>
    private static (string, bool) Stage(object id, BattleType type) =>
        Named("the stage", id, key => Tables.Stages.GetValueOrDefault(key)?.Type == type);

    /// <summary>Components hold ids as numbers or as texts, and say "none" with 0 or nothing.</summary>
    private static (string, bool) Named<T>(string kind, T id, Func<long, bool> isDefined) =>
        ($"{kind} {id}", $"{id}" is "" or "0" || (long.TryParse($"{id}", out var key) && isDefined(key)));
}
