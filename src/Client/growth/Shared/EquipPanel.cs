namespace Game;

/// <summary>The full description of a piece of equipment: the worn one, or a candidate with arrows against it. It starts hidden.</summary>
public sealed class EquipPanel
{
    private const int GainGrade = 1, LossGrade = 5;

    private static readonly (string Value, string Arrow)[] Lines = [("Text1", "Text6"), ("Text2", "Text7")];

    private readonly AttrRows attributes;
    private readonly Vector2 home;

    public EquipPanel(Transform root)
    {
        (Root, attributes, home) = (root, new AttrRows(root), root.AnchoredPosition);
        Hide();
    }

    public Transform Root { get; }

    /// <summary>A weapon's kind; for other pieces, the sex that they are made for.</summary>
    public static string KindText(bool isWeapon, int weaponType, int sex) => isWeapon
        ? UIDef.GetWeaponTypeText(weaponType)
        : sex switch { <= 0 => "", 1 => "男", _ => "女" };

    public void Hide() => Root.SetActive(false);

    /// <summary>Moves a shown panel to where the layout put another; its next showing takes it home.</summary>
    public void TakePlaceOf(EquipPanel other) => Root.AnchoredPosition = other.home;

    public void ShowWorn(BaseGoods piece, Role? wearer)
    {
        ShowDescription(piece);
        ShowOldEquipValByEquipType(piece, wearer);
    }

    public void ShowCandidate(BaseGoods piece, BaseGoods? worn, Role? wearer)
    {
        ShowDescription(piece);
        ShowNewEquipValByEquipType(piece, worn, wearer);
    }

    private static EquipStat[] StatsOf(BaseGoods piece, Role? wearer) => EquipStat.LinesOf(piece.equipType, wearer?.hurtType ?? piece.hurtType);

    private void ShowDescription(BaseGoods piece)
    {
        PieceIcon.Framed(Root.Get("BG")).Show(piece);
        Root.SetGradedText("EquipNameText", piece.goodsName, piece.grade);
        Root.SetText("EquipTypeText", "类型: " + UIDef.GetEquipTypeText(piece.equipType));
        Root.SetText("PositionConditionText", MallModel.Instance.GetPositionText(piece.hurtType));
        ShowLine("WeaponTypeText", KindText(piece.equipType == EquipTypes.Weapon, piece.weaponType, piece.sex));
        ShowLine("SkillText", piece.privateSkillDesc);
        attributes.Show(piece.randomAttrList);
        Root.AnchoredPosition = home;
        Root.SetActive(true);
    }

    private void ShowOldEquipValByEquipType(BaseGoods piece, Role? wearer) => ShowValues(piece, StatsOf(piece, wearer));

    private void ShowNewEquipValByEquipType(BaseGoods piece, BaseGoods? worn, Role? wearer)
    {
        var stats = piece.equipType == EquipTypes.Pendant ? [EquipStat.Hp, EquipStat.MagicDef] : StatsOf(piece, wearer);
        ShowValues(piece, stats);
        foreach (var (index, line) in Lines.Index())
        {
            Root.SetActive(line.Arrow, false);
            if (worn is not null && index < stats.Length)
            {
                ShowArrow(line.Arrow, stats[index], piece, worn);
            }
        }
    }

    private void ShowValues(BaseGoods piece, EquipStat[] stats)
    {
        foreach (var (index, line) in Lines.Index())
        {
            ShowLine(line.Value, stats.ElementAtOrDefault(index)?.Describe(piece));
        }
    }

    private void ShowArrow(string path, EquipStat stat, BaseGoods piece, BaseGoods worn)
    {
        // A necklace's attack bonus is compared by its attack value, of which two points make one step of the arrow.
        var (compared, divisor) = stat == EquipStat.AtkRate ? (EquipStat.PhysicalAtk, 2) : (stat, 1);
        var gain = compared.Of(piece) - compared.Of(worn);
        Root.SetGradedText(path, (gain > 0 ? "↑" : "↓") + Math.Abs(gain) / divisor, gain > 0 ? GainGrade : LossGrade);
        Root.SetActive(path, gain != 0);
    }

    private void ShowLine(string path, string? text)
    {
        Root.SetText(path, text);
        Root.SetActive(path, !string.IsNullOrEmpty(text));
    }
}
