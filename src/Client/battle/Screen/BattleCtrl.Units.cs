using FSM;
using Game.Vo;
using static Game.BattleDef;

namespace Game.Controller;

public sealed partial class BattleCtrl
{
    private const int NodesPerSide = 15, LargestSidePlacedByPos = 4;
    private const float HideDelay = 1f;
    private static readonly string[] fixedChildren = ["AtkPos", "HitPos"];

    /// <summary>Null until the window has been built; a return to login may come before that.</summary>
    private Transform? roleWrap, enemyWrap;

    public static string GetPositionNum(int number) => $"{number:00}";

    public Transform? GetRolePositionTrans(int number) => roleWrap?.Find("Role" + GetPositionNum(number));

    public Transform? GetEnemyPositionTrans(int number)
    {
        var node = enemyWrap?.Find("Enemy" + GetPositionNum(number));
        if (node is null)
        {
            Log.Info(number);
        }

        return node;
    }

    public void ShowBattleRole()
    {
        if (stage != BattleStage.AwaitingSides)
        {
            return;
        }

        try
        {
            Model.ClearLoadRole();
            Spawn(Model.mEnemyList ?? [], isRole: false);
            Spawn(Model.GetBattleRoleList(), isRole: true);

            // The round counter and the buttons that the battle's start brings up are first drawn in the middle of play.
            Label.MeasureAhead(mTrans.SceneObject);
        }
        catch (Exception failure)
        {
            // No round can be played. The overlay stays, and a tap on it uncovers the Flee button.
            Main.LogError("showBattleRole, 加载资源出错: " + failure.Message);
            return;
        }
        LoadFinished();
    }

    public void RemoveFailureRole(SceneObject unit) => Later(HideDelay, () => unit.SetActive(false));

    /// <summary>Ends whatever battle there is and clears the field.</summary>
    public void ResetRolePositionComponent()
    {
        ClearField();
        Model.ResetData();
    }

    private void ClearField()
    {
        LeaveBattle();
        ForgetSpareEffects();
        if (roleWrap is null)
        {
            return;
        }

        for (var number = 1; number <= NodesPerSide; number++)
        {
            if (ClearNode(GetEnemyPositionTrans(number), "enemy", number))
            {
                ClearNode(GetRolePositionTrans(number), "role", number);
            }
        }

        // A flight hides the window while a large effect may still be playing.
        largeSkillLeft.DestroyChildren();
        largeSkillRight.DestroyChildren();
    }

    private static bool ClearNode(Transform? node, string side, int number)
    {
        if (node is null)
        {
            Log.Info($"{side}节点未找到, pos: {number}");
        }

        foreach (var child in node?.Children.Where(child => !fixedChildren.Contains(child.Name)) ?? [])
        {
            child.SceneObject.Destroy();
        }

        return node is not null;
    }

    private void Spawn(IReadOnlyList<RoleBase> side, bool isRole)
    {
        foreach (var unit in side)
        {
            var number = unit.targetPos != 0 && side.Count > LargestSidePlacedByPos ? unit.targetPos : unit.pos;
            var node = (isRole ? GetRolePositionTrans(number) : GetEnemyPositionTrans(number))
                ?? throw new KeyNotFoundException($"The field has no node {number}.");
            var load = new LoadRole(unit, node, isRole);
            Model.AddLoadRole(load);
            if (LoadTemplate(unit.assetBundle, unit.assetName) is not { } template || !IsFigure(template))
            {
                Main.LogError("showBattleRole, 资源不存在: " + unit.assetName);
                continue;
            }

            var label = isRole
                ? RequireTemplate(TextFont.nameFontBoundle, TextFont.nameFontAsset)
                : RequireTemplate(TextFont.enemyNameFontBoundle, TextFont.enemyNameFontAsset);
            Finish(template, load, RequireTemplate(HpMpSlider.hpAssetBundle, HpMpSlider.hpAssetName), label, unit.preBuffList);
        }
    }

    /// <summary>
    /// A reply may name any asset. One that is not a figure, such as a window, would stand on the field with its buttons, and a
    /// window's mask across the screen would take every tap there, the flight's included.
    /// </summary>
    private static bool IsFigure(SceneObject template) => template.Transform.Find("Facing") is not null;

    private void Finish(SceneObject template, LoadRole load, SceneObject barTemplate, SceneObject labelTemplate, List<PreBuffVo>? preBuffs)
    {
        Model.RemoveLoadRole(load);
        var unit = template.Clone(load.parent);
        unit.Transform.LocalScale = new(0.9f);
        unit.Name = load.roleBase.name ?? "";

        // Figures are drawn facing right, and the player's side stands on the right.
        unit.Transform.Find("Facing")?.LocalScale *= new Vector2(load.isRole ? -1 : 1, 1);

        FSMCtrl controller = load.isRole ? unit.AddComponent<RoleCtrl>() : unit.AddComponent<EnemyCtrl>();
        var data = controller.fsm.data;
        (data.Role, data.IsRole, data.RoleTrans) = (load.roleBase, load.isRole, unit.Transform);
        (data.AtkPos, data.HitPos) = (load.parent.Get("AtkPos").Position, load.parent.Get("HitPos").Position);

        var bar = data.HpSlider = Place(barTemplate, unit.Transform, y: 45).Get<Slider>();
        bar.Value = bar.MaxValue = 1000;
        bar.SceneObject.SetActive(load.isRole);
        Place(labelTemplate, unit.Transform, y: -75).Get<Label>().Text = unit.Name;
        Image.Prepare(unit);

        if (load.isRole)
        {
            Model.AddRoleState(controller);
        }
        else
        {
            Model.AddEnemyState(controller);
        }

        if (preBuffs is { Count: > 0 })
        {
            Later(0, () => LoadPreBuff(unit, preBuffs, load.isRole));
        }
    }

    private void LoadPreBuff(SceneObject unit, List<PreBuffVo> preBuffs, bool isRole)
    {
        foreach (var buff in preBuffs)
        {
            if (LoadTemplate(buff.assetBundle, buff.assetName) is { } template)
            {
                PlayAttackDefEffect(template, unit.Transform, buff.assetName, isRole ? buff.roleDirection : buff.enemyDirection);
            }
        }
    }
}
