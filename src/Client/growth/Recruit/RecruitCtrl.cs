/*
 * Drives the recruiting window's contents for RecruitWindow, which passes in the images and
 * transforms to fill. A draw plays its effect and sends the request; the new candidates appear
 * when UpdateRecruitRole makes the window call ShowPartnerItem. RecruitWindow asks
 * IsExistHeightRole before a draw, and shows the countdown notice instead if it is true.
 * InitComponent must run before the first draw, since it finds the effect.
 */
using Game.Vo;

namespace Game.Controller;

/// <summary>Draws candidates, shows their cards and what a draw costs, and holds a draw back while a prized candidate waits.</summary>
public sealed class RecruitCtrl : Singleton<RecruitCtrl>
{
    /// <summary>
    /// The lowest grade that holds a draw back; higher grades do so too.
    /// </summary>
    private const int PrizedGrade = 3;
    /// <summary>
    /// Used only for display: a draw request carries its type and no price.
    /// </summary>
    private const int LowDrawGold = 180, HeightDrawGold = 1000;
    private const int NoticeSeconds = 3;
    private const string GoldIcon = "jin", LowTokenIcon = "recruit_low", HeightTokenIcon = "recruit_height";

    private Transform transform = null!, effectWrap = null!;
    private Animator anim = null!;

    private static RecruitModel Model => RecruitModel.Instance;
    private static PlayerData Player => PlayerData.Instance;

    public void InitComponent(Transform root)
    {
        transform = root;
        effectWrap = transform.Get("XunFang");
        anim = effectWrap.Get<Animator>("XunFangEffect");
        effectWrap.SetActive(false);
    }

    /// <summary>
    /// With no candidate list yet the answer is false, so a draw can go ahead.
    /// </summary>
    public bool IsExistHeightRole() => Model.FindRecruitRoleList()?.Exists(candidate => candidate.grade >= PrizedGrade) ?? false;

    /// <summary>
    /// The effect and sound start before the request goes out and don't wait for its answer.
    /// </summary>
    public void DoRecruitRole(int recruitType)
    {
        PlayerEffect();
        AudioMgr.Instance.PlayAudioEffect("XF");
        Model.DoRecruitRole(recruitType);
    }

    /// <summary>
    /// The effect is hidden again by a delayed action, timed by the length of the animation state.
    /// </summary>
    public void PlayerEffect()
    {
        effectWrap.SetActive(true);
        anim.Play("XunFang");
        MainCtrl.Instance.Execute(anim.StateLength, () => effectWrap.SetActive(false));
    }

    public void ShowPartnerItem(Transform items, Transform template) => new CellList(items, template)
        .Rebuild(Model.FindRecruitRoleList(), Model.roleGridDic, role => role.id, (role, go) => new RoleGrid(role, go), ShowCard);

    /// <summary>
    /// All parameters share one type, so the compiler won't notice swapped arguments; the order is
    /// gold, height, low. A missing record counts as 0.
    /// </summary>
    public void ShowTotal(Image gold, Image height, Image low)
    {
        ShowAmount(gold, "Image/Num", GoldIcon, Player.UsrCoin?.goldCoin ?? 0);
        ShowAmount(height, "Image/Num", HeightTokenIcon, Player.GetRecruitHeight()?.goodsNum ?? 0);
        ShowAmount(low, "Image/Num", LowTokenIcon, Player.GetRecruitLow()?.goodsNum ?? 0);
    }

    public void ShowCurrentCost(Image height, Image low)
    {
        ShowCost(height, Player.GetRecruitHeight(), HeightTokenIcon, HeightDrawGold);
        ShowCost(low, Player.GetRecruitLow(), LowTokenIcon, LowDrawGold);
    }

    /// <summary>
    /// Adds a new trigger at each call, so call it once per notice, as the window does on creation.
    /// </summary>
    public void InitMsgWin(Transform notice, Label text)
    {
        notice.SceneObject.AddComponent<EventTrigger>().Clicked += _ => MsgWinClick(notice);
        notice.SetActive(false);
    }

    public void ShowMsg(Transform notice, Label text)
    {
        notice.SetActive(true);
        text.Text = NoticeSeconds.ToString();
        SecondSub(notice, text, NoticeSeconds);
    }

    /// <summary>
    /// Each step schedules the next one second later. Starting from 3, the label reads 2 after one
    /// second and 1 after two, and the notice closes after three. The start must be at least 1:
    /// from 0 the count would run into negative numbers and never reach the closing case.
    /// </summary>
    public void SecondSub(Transform notice, Label text, int second) => MainCtrl.Instance.Execute(1, () =>
    {
        if (second == 1)
        {
            notice.SetActive(false);
            return;
        }
        text.Text = (second - 1).ToString();
        SecondSub(notice, text, second - 1);
    });

    public void MsgWinClick(Transform notice) => notice.SetActive(false);

    private static void ShowCard(Transform card, Role candidate)
    {
        var pictures = ResMgr.Instance;
        card.SetSprite("BorderImg", pictures.LoadRecruitPartnerBgByGrade(UIDef.GetRecruitPartnerBgName(candidate.grade)));
        card.SetSprite("BorderImg/NameImg", pictures.LoadRecruitPartnerBgByGrade(UIDef.GetRecruitPartnerNameBgName(candidate.grade)));
        card.SetPositionIcon("BorderImg/NameImg/PositionImg", candidate);
        card.SetGradedText("BorderImg/NameText", candidate.name, candidate.grade);
        card.SetSprite("BorderImg/PartnerImg", pictures.LoadRoleImg(candidate.roleImg));
        card.SetText("ForceText", $"武:{candidate.forceVal}");
        card.SetText("WitText", $"智:{candidate.witVal}");
        // Earlier handlers are dropped first; otherwise a card drawn twice could send two recruit
        // requests for one click.
        card.Get<Button>("DoRecruitBtn").RemoveAllListeners();
        card.OnClick("DoRecruitBtn", () => Model.RecruitRole(candidate));
    }

    /// <summary>
    /// Without a token record the price in gold is shown; with one, the number of tokens owned. For
    /// a low draw, no record gives the gold icon with 180, and a record of 5 gives the token icon
    /// with 5.
    /// </summary>
    private static void ShowCost(Image cost, BaseGoods? tokens, string tokenIcon, int gold) =>
        ShowAmount(cost, "Num", tokens is null ? GoldIcon : tokenIcon, tokens?.goodsNum ?? gold);

    private static void ShowAmount(Image icon, string labelPath, string sprite, long amount)
    {
        icon.Sprite = ResMgr.Instance.LoadGoodsImg(sprite);
        icon.Transform.SetText(labelPath, amount);
    }
}
