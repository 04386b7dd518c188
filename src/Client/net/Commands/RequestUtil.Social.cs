/*
 * Holds the table rows for award exchange and chat, where a handler stores the reply's data before
 * it broadcasts the event that tells listeners to read it.
 */
namespace Game;

public sealed partial class RequestUtil
{
    private static Command[] SocialRows() =>
    [
        Row(QUERY_BASE_CHANGE_AWARD, ["awardType"], (ChangeAwardResp reply) =>
        {
            if (reply.awardType == AwardTypes.Arena)
            {
                ChangeModel.Instance.arenaAwardList = reply.changeAwardList;
            }
            else if (reply.awardType == AwardTypes.Defend)
            {
                ChangeModel.Instance.defendAwardList = reply.changeAwardList;
            }
            else
            {
                // Any other award type stores nothing, so it must leave before the broadcast
                // below.
                return;
            }
            RaiseWith(EventTypes.UpdateChangeAward, reply.awardType);
        }),
        Row(USER_CHANGE, ["awardId", "changeNum"]),
        Row(SEND_CHAT_MSG, ["channel", "nickname", "headImg", "targetUserId", "msg"], (ChatResp reply) =>
            RaiseWith(EventTypes.UpdateChatMsg, reply.chat)),
    ];
}
