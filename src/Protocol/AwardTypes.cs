namespace Jingqi.Protocol;

/// <summary>The values of <see cref="ChangeAward.awardType"/>: the points that an award of the exchange is paid with.</summary>
public static class AwardTypes
{
    public const int Defend = 1;
    public const int Arena = 2;
}
