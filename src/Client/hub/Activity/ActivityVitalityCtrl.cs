/*
 * Draws the day's vitality and lets the player claim its awards. RefreshVitalityAward fills the
 * chests and the bar from the reply kept in ActivityModel. A click on a chest finds its award by
 * the chest's name and opens the shared popup there, and GetBtnClick claims the award the popup
 * was last opened for. InitComponent must run first, since it finds the widgets.
 */
namespace Game.Controller;

/// <summary>The vitality bar, its five chests, and the popup that moves from chest to chest.</summary>
public sealed class ActivityVitalityCtrl : Singleton<ActivityVitalityCtrl>
{
    private const int Chests = 5;

    private static readonly Vector2 popupPos = new(0, 66);

    private Transform vitalityWrap = null!;
    private Transform popup = null!;
    /// <summary>
    /// Identifies the award to claim: written each time the popup opens on a chest, read by
    /// GetBtnClick.
    /// </summary>
    private int popupVitalityVal;

    public void InitComponent(Transform root)
    {
        vitalityWrap = root.Get("VitalityWrap");
        popup = vitalityWrap.Get("Popup");
        // The mask is clicked through an EventTrigger, which is added only if it has none.
        var mask = popup.Get("MaskBG").SceneObject;
        (mask.GetComponent<EventTrigger>() ?? mask.AddComponent<EventTrigger>()).Clicked += _ => HidePopup();
        popup.OnClick("HideBtn", HidePopup);
        popup.OnClick("GetBtn", GetBtnClick);
        HidePopup();
        for (var number = 1; number <= Chests; number++)
        {
            // Looks for Award1 to Award5 and skips any the layout lacks. The names must equal the
            // awards' componentName, because a click finds the award by it.
            if (vitalityWrap.Find($"Award{number}") is { } chest)
            {
                chest.Get<Button>().Clicked += () => VitalityGoodsClick(chest, chest.Name);
            }
        }
    }

    public void RefreshVitalityAward()
    {
        if (ActivityModel.Instance.userVitalityAwardResp is not { userVitalityList: { } awards } vitality)
        {
            return;
        }
        foreach (var award in awards)
        {
            // The list pattern rejects a null or empty name before Find is called, and a name
            // without a matching widget is skipped.
            if (award.componentName is [_, ..] name && vitalityWrap.Find(name) is { } chest)
            {
                chest.SetSprite("Image", ResMgr.Instance.LoadGoodsImg(award.goodsImg));
                chest.SetActive("RedImg", CanClaim(award));
                chest.SetText("ValText", award.vitalityVal);
            }
        }
        var bar = vitalityWrap.Get<Slider>("Slider");
        bar.MaxValue = vitality.fullVitality;
        // Vitality beyond the full mark only fills the bar: 120 against a full 100 sets 100.
        bar.Value = Math.Min(vitality.fullVitality, vitality.maxVitality);
    }

    public void VitalityGoodsClick(Transform chest, string componentName)
    {
        if (ActivityModel.Instance.GetUserVitalityAwardByComponentName(componentName) is { } award)
        {
            ShowVitalityGoods(chest, award);
        }
    }

    private void HidePopup() => popup.SetActive(false);

    /// <summary>
    /// Decides both the chest's red mark and the popup's claim button, so the two agree for the
    /// same award.
    /// </summary>
    private static bool CanClaim(UserVitalityAward award) => award is { canGet: 1, hasGet: 0 };

    private void ShowVitalityGoods(Transform chest, UserVitalityAward award)
    {
        popupVitalityVal = award.vitalityVal;
        popup.SetSprite("Border/Image", ResMgr.Instance.LoadGoodsImg(award.goodsImg));
        popup.SetText("GoodsName", award.goodsName);
        popup.SetText("Num", award.num);
        popup.SetActive("GetBtn", CanClaim(award));
        // LocalPosition is relative to the parent, so the popup is moved under the chest first;
        // set earlier, the offset would be applied under the previous chest.
        popup.SetParent(chest);
        popup.LocalPosition = popupPos;
        popup.SetActive(true);
    }

    private void GetBtnClick()
    {
        // The popup closes without waiting for an answer; the chest's red mark changes only when
        // RefreshVitalityAward next runs.
        ActivityModel.Instance.GetVitalityAward(popupVitalityVal);
        HidePopup();
    }
}
