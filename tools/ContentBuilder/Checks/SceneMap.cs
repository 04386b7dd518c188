/*
 * Joins a scene of the shipped tables with the template of its map, and gives the checks and
 * WorldTableWriter that scene's tasks and components.
 */
using Jingqi.Engine;
using Jingqi.Server.Rules;
using Jingqi.Server.Story;

namespace Jingqi.ContentBuilder;

/// <summary>A scene of the tables with the template of its map.</summary>
internal sealed record SceneMap(SceneDef Scene, Transform Root)
{
    /// <summary>
    /// Leaves out a scene whose template was not loaded, without reporting it; TableCheck asks for
    /// the template of each scene.
    /// </summary>
    public static List<SceneMap> All(Catalogue catalogue) =>
    [
        .. from scene in GameTables.Shipped.Scenes.Values
           let template = catalogue.Find<SceneObject>(scene.Bundle, scene.Map)
           where template is not null
           select new SceneMap(scene, template.Transform),
    ];

    public IEnumerable<TaskDef> Tasks => GameTables.Shipped.Tasks.Values.Where(task => task.Scene == Scene.Id);

    public IEnumerable<T> Every<T>() where T : Component => Root.SceneObject.GetComponentsInChildren<T>();
}
