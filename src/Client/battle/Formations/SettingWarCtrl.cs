/*
 * Lets the player pick a formation for the lineup held in WarModel.currentFormation, study it with
 * a book, and save it. The window sets transform and calls InitComponent once; after that
 * ShowBaseFormationItem rebuilds the list and selects an entry. Every selection, tapped or
 * automatic, ends in BaseFormationItemClick, which records curBaseFormation and
 * currentUsrFormation and redraws the preview, progress and effects. The study and save buttons
 * act on those two fields. The other part of the class draws the preview.
 */
using Game.Vo;

namespace Game.Controller;

/// <summary>The formation window: choosing, studying and setting a formation for one lineup.</summary>
public sealed partial class SettingWarCtrl : Singleton<SettingWarCtrl>
{
    private const string ITEM_HOVER_BG = "item_bg_h", ITEM_NORMAL_BG = "item_bg_n";
    /// <summary>
    /// The id of the formation whose progress and study widgets stay hidden.
    /// </summary>
    private const long PlainFormation = 1;

    public Transform transform = null!;
    public BaseFormation? curBaseFormation;

    /// <summary>The bag's entry for the book of the formation shown.</summary>
    public BaseGoods? currentUsrFormation;

    private CellList baseFormationItems = null!;
    private Transform saveBfmBtn = null!, buyBfmBtn = null!, studyBtn = null!, numLabel = null!, AskPop = null!;
    private Slider expSlider = null!;
    private Label sliderText = null!, level = null!, numText = null!;

    private static SettingWarModel Model => SettingWarModel.Instance;

    private static WarModel Lineups => WarModel.Instance;

    public void InitComponent()
    {
        // Fetches roleWrap as well as hiding its nodes, so the preview can't be drawn before this
        // has run.
        ResetRolePositionComponent();
        baseFormationItems = new CellList(transform.Get("WarListWrap/Items"), "WarItem");

        var panel = transform.Get("WarWrap");
        (saveBfmBtn, buyBfmBtn, studyBtn) = (panel.Get("SaveBfmBtn"), panel.Get("BuyBfmBtn"), panel.Get("StudyBtn"));
        (expSlider, sliderText) = (panel.Get<Slider>("ExpSlider"), panel.Get<Label>("ExpSlider/Text"));
        (level, numLabel, numText) = (panel.Get<Label>("Level"), panel.Get("NumLabel"), panel.Get<Label>("NumText"));
        panel.OnClick("SaveBfmBtn", SaveBfmBtnClick);
        panel.OnClick("BuyBfmBtn", BuyBfmBtnClick);
        panel.OnClick("StudyBtn", StudyBtnClick);
        // Hidden until a formation is selected, since ShowProgress decides which of these apply.
        ShowStudyBtn(false);
        saveBfmBtn.SetActive(false);
        buyBfmBtn.SetActive(false);

        effectItems = transform.Get("WarDesc/EffectWrap/Items");
        ResetEffectItems();

        AskPop = transform.Get("AskPop");
        panel.OnClick("AskPopupBtn", () => AskPop.SetActive(true));
        AskPop.OnClick("MaskBtn", CloseAskPop);
        CloseAskPop();
    }

    public void ShowBaseFormationItem()
    {
        var formations = Model.FindBaseFormationList();
        // The cells are built before the selection below, because that paints the border of each
        // grid in bfmDict.
        baseFormationItems.Rebuild(formations, Model.bfmDict, bfm => bfm.id, (bfm, go) => new BaseFormationGrid(bfm, go), FillCell);
        curBaseFormation = Model.GetBaseFormationById(Lineups.GetUsrWarFormation(Lineups.currentFormation).baseFormationId);
        // The formation saved for this lineup is selected, or else the first in the list. With
        // neither, nothing is selected. No click sound is played, as the player tapped nothing.
        if ((curBaseFormation ?? formations?.FirstOrDefault()) is { } shown)
        {
            BaseFormationItemClick(shown, isClick: false);
        }

        transform.SetText("WarWrap/Title/Text", $"阵型{Lineups.currentFormation}");
    }

    public void BaseFormationItemClick(BaseFormation bfm, bool isClick)
    {
        if (isClick)
        {
            AudioMgr.Instance.BtnClick();
        }

        curBaseFormation = Model.GetBaseFormationById(bfm.id);
        foreach (var (id, grid) in Model.bfmDict)
        {
            // Every border is set on each selection, so the one highlighted before falls back to
            // normal.
            grid.go.GetComponent<Image>()!.Sprite = ResMgr.Instance.LoadHeadBorderImg(id == bfm.id ? ITEM_HOVER_BG : ITEM_NORMAL_BG);
        }

        // Clears the previous formation's nodes; the next call only switches nodes on.
        ResetRolePositionComponent();
        ShowRole2TargetPosition(bfm);

        currentUsrFormation = Model.GetFormation(bfm.goodsId);
        var learnt = Lineups.GetUsrFormation(bfm.id);
        ShowProgress(learnt, currentUsrFormation);
        // Must follow ShowProgress, which may just have shown these widgets. The save button isn't
        // among them, so this formation can still be saved once it is learnt.
        if (bfm.id == PlainFormation)
        {
            ShowStudyBtn(false);
        }

        // A formation not yet learnt is previewed with its level 1 values.
        ShowEffectDesc(learnt?.fmLevel ?? 1, bfm.detailList);
    }

    public void ReClickUsrFormation()
    {
        // Runs the selection again for the same formation, so that its level, experience and book
        // count are read afresh.
        if (curBaseFormation is not null)
        {
            BaseFormationItemClick(curBaseFormation, isClick: false);
        }
    }

    public void StudyBtnClick()
    {
        // Works on the bag entry found at the last selection; an absent or spent book sends
        // nothing.
        if (currentUsrFormation is { goodsNum: > 0 } book)
        {
            Model.StudyFormation(book.goodsId);
        }
        else
        {
            EventCenter.Toast("没有阵法书不能学习");
        }
    }

    public void SaveBfmBtnClick()
    {
        // The request carries the id of the player's own learnt entry, not that of the base
        // formation, so an unlearnt formation can't be saved.
        if (curBaseFormation is not null && Lineups.GetByBaseFormationId(curBaseFormation.id) is { } learnt)
        {
            Model.SaveUsrWarFormation(Lineups.currentFormation, learnt.id);
        }
        else
        {
            EventCenter.Toast("阵法不存在");
        }
    }

    /// <summary>Books are bought in the mall; this button only says so.</summary>
    public void BuyBfmBtnClick() { }

    public void ShowStudyBtn(bool show)
    {
        // Switches the widgets of progress and study together. The save and buy buttons are left
        // out, as they follow rules of their own.
        foreach (var widget in (Transform[])[expSlider.Transform, sliderText.Transform, level.Transform, numLabel, numText.Transform, studyBtn])
        {
            widget.SetActive(show);
        }
    }

    public void CloseAskPop() => AskPop.SetActive(false);

    private void FillCell(Transform cell, BaseFormation bfm)
    {
        if (string.IsNullOrEmpty(bfm.img))
        {
            Log.Info("warImg is null");
        }
        else
        {
            cell.SetSprite("Image/WarImg", ResMgr.Instance.LoadSkillImage(bfm.img));
        }

        cell.SetText("WarName", bfm.formationName);
        cell.OnClick("", () => BaseFormationItemClick(bfm, isClick: true));
    }

    private void ShowProgress(UsrFormation? learnt, BaseGoods? book)
    {
        // Learnt formations show progress and the save button. An unlearnt one with a bag entry
        // shows the book count, and one with neither shows the buy button. With 2 books and
        // nothing learnt, the bar and level are hidden, the count reads 2 and the study button
        // appears.
        var withinReach = learnt is not null || book is not null;
        // Comes first because it sets the count and the study button too, which the lines below
        // then decide anew.
        ShowStudyBtn(learnt is not null);
        saveBfmBtn.SetActive(learnt is not null);
        buyBfmBtn.SetActive(!withinReach);
        numLabel.SetActive(withinReach);
        numText.Transform.SetActive(withinReach);
        numText.Text = $"{book?.goodsNum ?? 0}";
        // Without a bag entry the comparison is with null and gives false, which hides the button.
        studyBtn.SetActive(book?.goodsNum > 0);
        // The level and experience texts may keep old values here, because ShowStudyBtn has
        // already hidden them.
        if (learnt is null)
        {
            return;
        }

        level.Text = $"Lv.{learnt.fmLevel}";
        (expSlider.MaxValue, expSlider.Value) = (learnt.fmUpExp, learnt.fmCurExp);
        sliderText.Text = $"{learnt.fmCurExp}/{learnt.fmUpExp}";
    }
}
