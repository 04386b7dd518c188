/*
 * Draws the preview of a formation in two parts: generals on the position nodes, and a line of
 * bonuses for each slot. ResetRolePositionComponent fetches roleWrap and hides all nodes, so it
 * has to run before each ShowRole2TargetPosition, which only switches nodes on. The effect lines
 * need effectItems, which InitComponent assigns.
 */
namespace Game.Controller;

// What a formation would do for the lineup: where its generals stand, and what each slot gains.
public sealed partial class SettingWarCtrl
{
    private const string POS_PREFIX = "Pos", EFFECT_ITEM_PREFIX = "EffectItem";
    private const int NodeCount = 15, PercentPerLevel = 2;

    private Transform roleWrap = null!, effectItems = null!;

    public void ResetRolePositionComponent()
    {
        roleWrap = transform.Get("WarWrap/RoleWrap");
        for (var number = 1; number <= NodeCount; number++)
        {
            var node = roleWrap.Get(POS_PREFIX + number);
            node.SetActive("Role", false);
            node.SetActive("PosText", false);
            node.SetActive(false);
        }
    }

    public void ShowRole2TargetPosition(BaseFormation bfm)
    {
        if (Lineups.currentFormationRoleList is not { Count: > 0 } generals)
        {
            EventCenter.Toast("请选择上阵武将");
            return;
        }
        // detail.pos is a slot of the lineup, while targetPos is the node on the field where that
        // slot stands. The node is shown even when the slot has no general; only the picture and
        // the number are then left out.
        foreach (var detail in bfm.detailList ?? [])
        {
            var node = roleWrap.Find(POS_PREFIX + detail.targetPos);
            node?.SetActive(true);
            if (node is null || generals.Find(role => role.pos == detail.pos) is not { } general)
            {
                continue;
            }

            node.Get("Role").LocalPosition = new Vector2(0, 22);
            node.SetSprite("Role", ResMgr.Instance.LoadRoleImg2(general.roleImg));
            node.SetActive("Role", true);
            node.SetText("PosText", SlotNumber(detail.pos));
            node.SetActive("PosText", true);
        }
    }

    public void ResetEffectItems()
    {
        for (var slot = 1; slot <= WarModel.SlotCount; slot++)
        {
            SetEffectLine(slot, "无", "");
        }
    }

    public void ShowEffectDesc(int level, List<BaseFormationDetail>? details)
    {
        // Slots that the details don't mention keep the blank line written here instead of the
        // previous formation's values.
        ResetEffectItems();
        // Level 1 adds nothing and each further level adds 2 points: at level 3 the bonus is 4, so
        // a val1 of 10 reads +14%. Levels below 1 count as 1.
        var bonus = PercentPerLevel * Math.Max(0, level - 1);
        foreach (var detail in details ?? [])
        {
            var names = string.IsNullOrEmpty(detail.key2) ? detail.key1 : $"{detail.key1}\n{detail.key2}";
            var values = $"+{detail.val1 + bonus}%" + (detail.val2 > 0 ? $"\n+{detail.val2 + bonus}%" : "");
            // A val1 of 0 blanks the whole number column, the second value included.
            SetEffectLine(detail.pos, names, detail.val1 == 0 ? "" : values);
        }
    }

    private static string SlotNumber(int slot) => $"<b><i>{slot}</i></b>";

    private void SetEffectLine(int slot, string? names, string values)
    {
        var line = effectItems.Find(EFFECT_ITEM_PREFIX + slot);
        line?.SetText("Sort", SlotNumber(slot));
        line?.SetText("Name", names);
        line?.SetText("Num", values);
    }
}
