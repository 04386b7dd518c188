/*
 * Asks the server for the chests and officers of the current scene, and matches the lists that
 * arrive with the objects placed in the map. The requests use sceneId, which ApplyMapInfo sets
 * before ReplaceMap broadcasts the events that lead to them. UpdateSceneAward and
 * UpdateSceneOfficier share ShowListed and differ in the group, the match and what they copy onto
 * the trigger.
 */
namespace Game.Controller;

// The chests and officers of the map, which the server shows or hides for each player.
public sealed partial class MainCtrl
{
    public void AddAward2UsrGoods() => Model.AddAward2UsrGoods();

    public void SaveSceneAward(long id) => Model.SaveSceneAward(id);

    public void SaveSceneOfficier(long id) => Model.SaveSceneOfficier(id);

    public void FindSceneAwardBySceneId()
    {
        // sceneId stays zero until a map with a scene id has loaded, and then there is nothing to
        // ask for.
        if (sceneId > 0)
        {
            Model.FindSceneAwardBySceneId(sceneId);
        }
    }

    public void FindSceneOfficierBySceneId()
    {
        if (sceneId > 0)
        {
            Model.FindSceneOfficierBySceneId(sceneId);
        }
    }

    /// <summary>
    /// The match uses the id of the chest in the map; the id copied onto it afterwards is that of
    /// the player's own record.
    /// </summary>
    public void UpdateSceneAward(List<UsrSceneAward>? awards) => ShowListed<SceneAward, UsrSceneAward>("AwardWrap", awards,
        (chest, award) => award.baseSceneAwardId == chest.SceneAwardId && award.isShow == 1,
        (chest, award) => chest.usrSceneAwardId = award.id);

    public void UpdateSceneOfficier(List<UsrSceneOfficier>? officers) => ShowListed<SceneOfficier, UsrSceneOfficier>("OfficierWrap", officers,
        (spot, officer) => officer.baseSceneOfficierId == spot.SceneOfficierId && officer.isShow == 1,
        (spot, officer) =>
        {
            NpcLook.Set(spot.Transform, officer.roleImg, officer.officierName);
            NpcLook.SizeName(spot.Transform);
            (spot.usrSceneOfficierId, spot.sceneOfficier) = (officer.id, officer);
        });

    /// <summary>Of the group's children with such a trigger, shows only those that a record calls for. An empty list changes nothing.</summary>
    private void ShowListed<TTrigger, TRecord>(
        string group, List<TRecord>? records, Func<TTrigger, TRecord, bool> shows, Action<TTrigger, TRecord> fill)
        where TTrigger : Component
        where TRecord : class
    {
        if (records is not { Count: > 0 })
        {
            return;
        }

        // Without a map or without the group, the loop runs over nothing.
        foreach (var child in levelObject?.Transform.Find(group)?.Children ?? [])
        {
            if (child.SceneObject.GetComponent<TTrigger>() is not { } trigger)
            {
                continue;
            }

            // If several records match, the last one wins. One with isShow 0 never matches, so it
            // hides the child only when no other record calls for it.
            var record = records.FindLast(candidate => shows(trigger, candidate));
            if (record is not null)
            {
                fill(trigger, record);
            }

            child.SetActive(record is not null);
        }
    }
}
