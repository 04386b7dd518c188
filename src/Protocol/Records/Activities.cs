/*
 * Carries activities and vitality chests as plain JSON data. ActivityResp sorts BaseActivity rows
 * into three lists, and UserVitalityAwardResp puts the chests beside two totals. An unset list
 * stays null and an unset number stays 0, so a missing key looks the same as a zero that was sent.
 */
namespace Jingqi.Protocol;

public sealed record BaseActivity
{
    public long id { get; set; }
    public string? activityImg { get; set; }
    public string? activityName { get; set; }
    public int totalNum { get; set; }
    public int singleActiveNum { get; set; }
    public int completeNum { get; set; }
    public int minLevel { get; set; }
    public int isEndless { get; set; }
}

public sealed record ActivityResp
{
    public List<BaseActivity>? dailyActivity { get; set; }
    public List<BaseActivity>? instanceZonesActivity { get; set; }
    public List<BaseActivity>? willStartList { get; set; }
}

/// <summary>A vitality chest.</summary>
public sealed record UserVitalityAward
{
    public long id { get; set; }
    public int vitalityVal { get; set; }
    public int grade { get; set; }
    public int star { get; set; }
    public int num { get; set; }
    public string? goodsName { get; set; }
    public string? goodsImg { get; set; }
    /// <summary>
    /// Held apart from hasGet; nothing here keeps the two numbers consistent.
    /// </summary>
    public int canGet { get; set; }
    public int hasGet { get; set; }
    public string? componentName { get; set; } // its object in the layout
}

public sealed record UserVitalityAwardResp
{
    public List<UserVitalityAward>? userVitalityList { get; set; }
    public int maxVitality { get; set; }
    public int fullVitality { get; set; }
}
