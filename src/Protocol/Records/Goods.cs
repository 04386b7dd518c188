namespace Jingqi.Protocol;

/// <summary>One entry of a bag, and also a row of the mall or an award.</summary>
public record BaseGoods
{
    public long id { get; set; } // this entry
    public long userId { get; set; }
    public long roleId { get; set; } // the wearer
    public int roleType { get; set; }
    public int positionId { get; set; }
    public long goodsId { get; set; } // its kind
    public int goodsType { get; set; } // 1 equipment, 2 goods, 3 fragment
    public string? goodsName { get; set; }
    public string? goodsDesc { get; set; }
    public int physicalAtk { get; set; }
    public int magicAtk { get; set; }
    public int physicalDef { get; set; }
    public int magicDef { get; set; }
    public int speed { get; set; }
    public int grade { get; set; }
    public int star { get; set; }
    public int price { get; set; }
    public string? goodsImg { get; set; }
    public int equipType { get; set; } // 1 weapon, 2 clothes, 3 hat, 4 necklace, 5 shoes, 6 pendant
    public int hp { get; set; }
    public int mp { get; set; }
    public int goodsNum { get; set; }
    public int intensifyLevel { get; set; }
    public int partType { get; set; } // 1 fragments, 2 soul, 3 a general used as material
    public int materialType { get; set; } // 1 strengthening stone, 2 flame pearl
    public int atkRate { get; set; }
    public int hurtType { get; set; } // suits: 0 every class, 1 classes 1 and 2, 2 classes 3 and 4
    public int sex { get; set; }
    public int weaponType { get; set; }
    public int goodsPage { get; set; }
    public string? privateSkillDesc { get; set; }
    public string? privateOfficierName { get; set; }
    public long privateSkillId { get; set; }
    public long privateOfficierId { get; set; }
    public int privateSkillVal { get; set; }
    public long randomAttrId { get; set; }
    public List<UserEquipRandomAttr>? randomAttrList { get; set; }

    /// <summary>The combat value by which two pieces for one slot are compared.</summary>
    public int GetCe() => equipType switch
    {
        1 => physicalAtk + magicAtk,
        2 or 6 => hp + physicalDef,
        3 => mp + physicalDef,
        4 => physicalDef + magicDef,
        5 => magicDef + speed,
        _ => 0,
    };
}

/// <summary>An attribute that refining rolled for a piece of equipment.</summary>
public sealed record UserEquipRandomAttr
{
    public long id { get; set; }
    public long userEquipId { get; set; }
    public long baseId { get; set; }
    public string? attrName { get; set; }
    public float attrVal { get; set; }
    public long equipType { get; set; }
    public long randomAttrId { get; set; }
    public string? fixedVal { get; set; }
    public int minVal { get; set; }
    public int maxVal { get; set; }
}

/// <summary>One piece of an automatic equipping.</summary>
public sealed record BatchPutOnEquipReq
{
    public long roleId { get; set; }
    public long id { get; set; }
    public int equipType { get; set; }
    public int grade { get; set; }
    public int intensifyLevel { get; set; }
}
