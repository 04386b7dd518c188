using FSM;
using Game.Vo;
using static Game.BattleDef;

namespace Game.Controller;

public enum BattleStage { Over, AwaitingSides, CountingDown, AwaitingRound, Replaying }

public sealed partial class BattleCtrl
{
    private const int OwnSide = 1;
    private const float PoisonDeathDelay = 0.7f;
    private const string Digits = "0123456789";
    private static readonly int[] PoisonBuffIds = [3, 20];

    /// <summary>Replies are taken only in the stage that waits for them, so those of a fled battle fall on deaf ears.</summary>
    public BattleStage stage { get; private set; }

    /// <summary>A round has been requested or is playing.</summary>
    public bool inBattle => stage is BattleStage.AwaitingRound or BattleStage.Replaying;

    private static IEnumerable<FSMBase> AllUnits => Model.mRoleStateList.Concat(Model.mEnemyStateList).Select(unit => unit.fsm);

    /// <summary>Begins the battle whose ids the model holds.</summary>
    public void GetBattleRoleInfo()
    {
        // After a flight the field is cleared a second later, and this battle may have come sooner.
        ClearField();
        Model.ResetUnits();

        // Unit ids recur, and the last battle's expiring buffs would take this one's opening effects with them.
        Model.SkillBuffMap = null;
        ResetRoundWidgets();
        stage = BattleStage.AwaitingSides;
        Model.GetBattleRoleInfo();
    }

    public void BuildBattle()
    {
        if (stage != BattleStage.AwaitingRound)
        {
            return;
        }

        stage = BattleStage.Replaying;
        Model.ClearOtherRole();
        var info = Model.GetCurrentRoundBattleInfo()!;
        (Model.SubjoinList, Model.SkillBuffMap, Model.RecoveryList) = (info.subJoinList, info.skillBuffMap, info.recoveryList);

        // Queued only once all are known: after a failed build, Flee would wait for an actor who never starts.
        List<FSMCtrl> actors = [];
        foreach (var entry in info.roleList ?? [])
        {
            if ((entry.type == OwnSide ? Model.GetRole(entry.id) : Model.GetEnemy(entry.id)) is not { } unit)
            {
                continue;
            }

            SaveBattleVal(unit.fsm.data, entry, info.isFirstRound == 1);
            if (entry.isAction != 0 && FindsTargets(unit.fsm.data, entry))
            {
                actors.Add(unit);
            }
        }

        actors.ForEach(Model.ActionEnqueue);
        ReadEffects(actors, info.skillBuffMap);
        foreach (var unit in AllUnits)
        {
            ShowCurrentPoisonHurtVal(unit);
        }

        Battle();
    }

    /// <summary>Starts the next actor, or ends the round when there is none.</summary>
    public void Battle()
    {
        if (stage != BattleStage.Replaying)
        {
            return;
        }

        if (Model.mActionQueue.Count == 0)
        {
            BattleRoundEnd();
        }
        else if (Model.clickFlee)
        {
            stage = BattleStage.Over;
            CancelBtnClick();
            EscapeBtnClick();
        }
        else
        {
            Model.ActionDequeue().fsm.SetState(State.Attack);
        }
    }

    private void LoadFinished()
    {
        LoadingMgr.Instance.ShowLoading(false);
        if (Model.IsAutoBattle())
        {
            roundText.Text = $"{roundNum = 1}";
            StartBattle();
        }
        else
        {
            StartCountDown();
        }
    }

    private void StartBattle()
    {
        ClearBuff();
        stage = BattleStage.AwaitingRound;
        Model.GetBattleInfo();
    }

    /// <summary>
    /// Reads the round's effects, sounds and skill names while the field stands still, so that no blow holds up the frames
    /// around it.
    /// </summary>
    private void ReadEffects(List<FSMCtrl> actors, List<SkillBuffMap>? buffs)
    {
        foreach (var actor in actors.Select(actor => actor.fsm.data))
        {
            var (role, skill) = (actor.Role, actor.Role.skill);
            if (LoadTemplate(skill?.assetBundle, skill?.assetName) is { } effect)
            {
                // A large effect plays once for all its targets; any other, once on each.
                CopyAhead(effect, skill!.type == SkillType.large ? 1 : actor.OtherRole.Count);
            }
            AudioMgr.Instance.ReadAhead(role.atkSound, skill?.sound);
            Label.MeasureAhead(skill?.name);
        }
        foreach (var buff in buffs?.SelectMany(entry => entry.buffList ?? []) ?? [])
        {
            LoadTemplate(buff.assetBundle, buff.assetName);
        }
        LoadTemplate(TextFont.numFontBundle, TextFont.numFontAsset);
        LoadTemplate(TextFont.numCureFontBundle, TextFont.numCureFontAsset);
        LoadTemplate(TextFont.skillNameFontBoundle, TextFont.skillNameFontAsset);
        Label.MeasureAhead(Digits);
    }

    private static void SaveBattleVal(Data unit, RoleInfoVo entry, bool isFirstRound)
    {
        var role = unit.Role;
        (role.id, role.hp, role.mp, role.roleType) = (entry.id, entry.hp, entry.mp, entry.roleType);
        (role.atkSound, role.skill) = (entry.atkSound, Model.GetSkill(entry.skillId));
        if (isFirstRound)
        {
            unit.UpdateFullHpSlider(entry.fullHp);
        }

        unit.UpdateHpSlider(entry.roundStartHp);
    }

    private static bool FindsTargets(Data unit, RoleInfoVo entry)
    {
        var attacks = entry.hp >= 1 && BattleDef.ATTACK_SKILL_TYPE.Contains(
            unit.Role.skill?.type ?? throw new KeyNotFoundException($"The skill table has no skill {entry.skillId}."));
        var side = Model.GetSide(attacks ? !unit.IsRole : unit.IsRole);
        unit.OtherRole = Model.GetOtherRole(entry.id, unit.IsRole ? OtherRole.OwnActor : OtherRole.EnemyActor, entry.otherRole, side);
        unit.BuffList = entry.buffList;
        return unit.OtherRole.Count > 0;
    }

    private void ShowCurrentPoisonHurtVal(FSMBase unit)
    {
        foreach (var poison in Model.GetBuffs(unit.data).Where(buff => PoisonBuffIds.Contains(buff.id) && buff.prevHurtVal > 0))
        {
            ShowNumText(unit.data.RoleTrans, $"{poison.prevHurtVal}", isCure: false, isCrit: false);
            unit.data.UpdateHpSlider(poison.hpAfterPoison);
            if (poison.poison2Die == 1)
            {
                RemovePoison2DieRole(unit);
            }
        }
    }

    private void RemovePoison2DieRole(FSMBase unit)
    {
        unit.data.UpdateHpSlider(0);
        unit.SetState(State.Dead);
        Later(PoisonDeathDelay, () => RemoveFailureRole(unit.data.RoleTrans.SceneObject));
    }

    private void ClearBuff()
    {
        foreach (var unit in AllUnits)
        {
            ClearBuf(unit.data);
        }
    }

    private void ClearBuf(Data unit)
    {
        foreach (var buff in Model.GetBuffs(unit).Where(buff => buff.remainderRound <= 1))
        {
            RemoveBuff(unit.RoleTrans, buff.assetName);
        }
    }
}
