/*
 * Splits a general's skills by type into two rows, pads each to at least four cells with
 * placeholders, and opens a popup when a skill's picture is clicked. PartnerCtrl calls ShowSkill
 * at each selection, which needs InitComponent to have found the rows. Cells and popup are drawn
 * by the same ShowIcon, so both need the same border and picture paths.
 */
using Game.Vo;

namespace Game.Controller;

/// <summary>The two rows of a general's skills, and the popup that describes one.</summary>
public sealed class PartnerSkillCtrl : Singleton<PartnerSkillCtrl>
{
    /// <summary>
    /// Skills of this type go to the base row; every other type goes to the height row.
    /// </summary>
    private const int BaseSkillType = 1;
    private const int RowLength = 4;
    /// <summary>
    /// Placeholder ids count up from here and must stay negative, since ShowRemarkInfo takes a
    /// negative id to mean an empty cell.
    /// </summary>
    private const int FirstPlaceholderId = -100;

    private CellList baseRow = null!, heightRow = null!;
    private Transform remarkWrap = null!;

    /// <summary>Puts a skill's or a talent's picture into the border of <paramref name="icon"/>, or leaves the border bare.</summary>
    public static void ShowPicture(Transform icon, string? image)
    {
        icon.SetSprite("Border/SkillImg", ResMgr.Instance.LoadSkillImg(image));
        icon.SetActive("Border/SkillImg", !string.IsNullOrEmpty(image));
    }

    public void InitComponent(Transform root)
    {
        var skills = root.Get("RoleWrap/SkillWrap");
        baseRow = new CellList(skills.Get("BaseSkillWrap/Items"), "SkillItem");
        heightRow = new CellList(skills.Get("HeightSkillWrap/Items"), "SkillItem");
        remarkWrap = skills.MaskedPopup("RemarkWrap");
    }

    public void ShowSkill(List<Skill>? skillList)
    {
        // A null list is treated as empty, giving two rows of placeholders. A lookup returns an
        // empty sequence for a missing key, so neither row needs a check.
        var byIsBase = (skillList ?? []).ToLookup(skill => skill.skillType == BaseSkillType);
        ShowRow(baseRow, PartnerModel.Instance.baseSkillGridDic, [.. byIsBase[true]]);
        ShowRow(heightRow, PartnerModel.Instance.heightSkillGridDic, [.. byIsBase[false]]);
    }

    public void ShowRemarkInfo(Skill? skill)
    {
        if (skill is not { id: >= 0 })
        {
            return;
        }
        ShowIcon(remarkWrap, skill);
        remarkWrap.SetText("SkillName", skill.name);
        remarkWrap.SetText("SkillRemark", skill.remark);
        remarkWrap.SetActive(true);
    }

    private static void ShowIcon(Transform icon, Skill skill)
    {
        icon.SetSprite("Border", ResMgr.Instance.LoadIcon(skill.skillLevel switch { 2 => "skill_base", 3 => "skill_height", _ => "skill_normal" }));
        ShowPicture(icon, skill.image);
    }

    private void ShowRow(CellList row, Dictionary<long, SkillGrid> grids, List<Skill> skills)
    {
        // Three skills need one placeholder, -100; one skill needs three, -100 to -98. Six skills
        // would give -2, which Range rejects with an exception, so Max turns it into 0 and the row
        // simply grows longer. Both rows can reuse the same ids because each has its own
        // dictionary.
        var placeholders = Enumerable.Range(FirstPlaceholderId, Math.Max(0, RowLength - skills.Count)).Select(id => new Skill(id));
        row.Rebuild(skills.Concat(placeholders), grids, skill => skill.id, Hold, ShowIcon);
    }

    private SkillGrid Hold(Skill skill, SceneObject cell)
    {
        cell.Transform.OnClick("Border/SkillImg", () =>
        {
            AudioMgr.Instance.BtnClick();
            ShowRemarkInfo(skill);
        });
        return new SkillGrid(skill, cell);
    }
}
