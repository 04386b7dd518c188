/*
 * Checks what a server reply does to the client's data and which events it raises. Apply sends one
 * enciphered reply through the scripted link and returns the heard events, in order, as one
 * string; tests of stored data then read Player. Player is process-wide and keeps its content from
 * one Apply to the next within a test.
 */
using static Game.Event.EventTypes;

namespace Jingqi.Client.Tests.Net;

public sealed class ReplyTests : ScriptedLink
{
    /// <summary>
    /// An empty expectation means that none of the events listened to below was raised. Fields
    /// missing from a reply count as defaults: without recruitNum, UpdateRecruitNum carries 0.
    /// </summary>
    [Fact]
    public void A_reply_raises_the_events_that_its_content_calls_for_in_order()
    {
        Hear(UpdateCoin, UpdateEquipList, UpdateGoodsList, UpdatePart, UpdateRoleList, UpdateRecruitRole, UpdateTaskList, UpdateUser,
            HasUp, HasAward);
        Hear(FindTask, UpdateDailyActivity, FindSceneAward, FindSceneOfficier, ReClickUsrFormation, HideNewRandomAttr, RefreshOfficierList);
        Hear<string>(Msg);
        Hear<long>(RemoveRole);
        Hear<int>(UpdateRecruitNum);
        Hear<int>(UpdateChangeAward);
        Hear<TaskResp>(HasCreateDailyActivity, task => task.taskId);
        Hear<List<UserEquipRandomAttr>>(BuildEquipRandomAttr);
        // Shows the awards by id, in the order given to listeners. Equipment comes before parts
        // even when the reply names parts first, hence "1,3" for part 3 and equipment 1.
        Hear<List<BaseGoods>>(ShowUserAward, awards => string.Join(',', awards.Select(award => award.id)));

        (string Command, string Data, string Events)[] cases =
        [
            ("discardPart", "{'usrGoods':{'goodsType':3}}", "UpdatePart"),
            ("discardPart", "{}", ""),
            ("upStar", "{'partType':3,'officierId':8}", "RemoveRole(8)"),
            ("upStar", "{'partType':1}", "UpdatePart UpdateRoleList"),
            ("doRecruitPartner", "{'costType':1,'recruitNum':4}", "UpdateGoodsList UpdateRecruitRole UpdateRecruitNum(4)"),
            ("doRecruitPartner", "{'costType':2}", "UpdateCoin UpdateRecruitRole UpdateRecruitNum(0)"),
            ("findEquipRandomAttrTmp", "{'randomAttrList':[]}", ""),
            ("saveEquipRandomAttr", "{}", "HideNewRandomAttr"),
            ("findOfficierList", "{}", ""),
            ("studyFormation", "{}", "ReClickUsrFormation Msg(操作成功)"),
            ("doTask", "{'hasUp':1,'allRoleList':[]}", "HasUp UpdateTaskList UpdateUser"),
            ("doTask", "{'allRoleList':[{}]}", "UpdateRoleList UpdateTaskList UpdateUser"),
            ("getDailyTask", "{}", "FindTask"),
            ("getDailyTask", "{'userTask':{'taskId':6},'dailyActivity':[]}", "HasCreateDailyActivity(6) UpdateDailyActivity"),
            ("addAward2UsrGoods", "{}", "ShowUserAward()"),
            ("addAward2UsrGoods", "{'partList':[{'id':3}],'equipList':[{'id':1}],'usrCoin':{}}",
                "UpdateCoin UpdateEquipList UpdatePart ShowUserAward(1,3)"),
            ("saveSceneAward", "{'awardType':3,'usrCoin':{}}", "HasAward FindSceneAward"),
            ("saveSceneAward", "{'awardType':2,'usrCoin':{},'goodsList':[{'id':5}]}", "UpdateCoin ShowUserAward(5) FindSceneAward"),
            ("saveSceneOfficier", "{'role':{'id':0},'usrGoods':{'id':9}}", "UpdatePart ShowUserAward(9) FindSceneOfficier"),
            ("buyEquip", "{'usrGoods':{'goodsType':3}}", "UpdateCoin Msg(购买成功)"),
            ("queryBaseChangeAward", "{'awardType':0}", ""),
            ("queryBaseChangeAward", "{'awardType':2}", "UpdateChangeAward(2)"),
        ];
        // One field often decides the outcome: with costType 1 a recruitment refreshes the goods,
        // with 2 the coins; with awardType 3 a scene award raises HasAward in place of the coin
        // and award events.
        Assert.All(cases, each => Assert.Equal(each.Events, Apply(each.Command, each.Data)));
    }

    [Fact]
    public void Of_two_entries_of_one_kind_the_one_with_the_same_id_is_replaced()
    {
        Player.EquipList = [new() { id = 1, goodsId = 7 }, new() { id = 2, goodsId = 7 }];
        // A list of its own holding the same two pieces, so adding to one list leaves the other's
        // length alone.
        Player.PartList = [.. Player.EquipList];
        Apply("changeUsrGoodsLevel", "{'targetGoods':{'id':2,'goodsId':7,'grade':4}}");
        Assert.Equal([(1, 0), (2, 4)], Player.EquipList.Select(piece => (piece.id, piece.grade)));

        Apply("addAward2UsrGoods",
            "{'equipList':[{'id':3,'goodsId':7}],'partList':[{'id':5,'goodsId':7},{'id':2,'goodsId':7},{'id':6,'goodsId':8}]}");
        // Equipment 3 shares goodsId 7 with the others but has a new id, so it is added as a
        // further piece.
        Assert.Equal([1, 2, 3], Player.EquipList.Select(piece => piece.id));
        // Parts start as 1 and 2. Part 5 has no match by id and takes the place of the first with
        // goodsId 7; part 2 then finds itself by id. Going by goodsId alone, it would overwrite 5
        // and leave 2 twice. Part 6 is a new kind and goes to the end.
        Assert.Equal([5, 2, 6], Player.PartList.Select(part => part.id));
    }

    [Fact]
    public void A_candidate_leaves_the_list_whether_he_joins_or_turns_into_fragments()
    {
        Player.RecruitRoleList = [new() { officierId = 101 }, new() { officierId = 102 }, new() { officierId = 101 }];
        Apply("recruitRole", "{'saveType':1,'role':{'id':1,'officierId':101}}");
        Apply("recruitRole", "{'saveType':2,'role':{'id':2,'officierId':102},'usrGoods':{'id':9}}");
        // Each reply removes one candidate. Of the two entries for 101 one stays, which a removal
        // by officierId of all matches would have lost.
        Assert.Equal(101, Assert.Single(Player.RecruitRoleList).officierId);
        // With saveType 2 the role in the reply is not added as a partner; its usrGoods goes to
        // the parts instead.
        Assert.Equal(1, Assert.Single(Player.PartnerList!).id);
        Assert.Equal(9, Assert.Single(Player.PartList!).id);
    }

    [Fact]
    public void A_lineup_reply_replaces_the_lineup_it_names_or_all_three()
    {
        Apply("saveUsrWar", "{'formation':2,'item1':[{}],'item2':[{},{}]}");
        // The reply names lineup 2, so its item1 is ignored.
        Assert.Equal([null, 2, null], Counts());
        Apply("findUsrWar", "{'item1':[{}],'item3':[]}");
        // Without a formation all three are replaced: the missing item2 clears lineup 2 to null,
        // while the empty item3 gives a lineup of no members.
        Assert.Equal([1, null, 0], Counts());

        static IEnumerable<int?> Counts() => Enumerable.Range(1, 3).Select(lineup => Player.FindByFormation(lineup)?.Count);
    }

    /// <summary>
    /// Single quotes stand for double ones to keep the cases readable, so no value may contain an
    /// apostrophe.
    /// </summary>
    private string Apply(string command, string data) => Exchange(ScriptedPeer.Reply(command, data.Replace('\'', '"')));
}
