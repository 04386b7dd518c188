using System.Globalization;
using System.Text;
using Jingqi.Server.Rules;

namespace Jingqi.Server.Accounts;

internal static class Nicknames
{
    private const string Surnames = "赵钱孙李周吴郑王冯陈卫沈韩杨朱秦许何吕孔曹严华金魏陶姜谢苏潘范鲁韦马袁柳唐薛雷贺罗傅齐顾孟萧林叶楚陆白江温凌燕";
    private static readonly string[] DoubleSurnames = ["诸葛", "司马", "夏侯", "上官", "欧阳", "慕容", "公孙", "皇甫", "东方", "南宫", "令狐", "长孙"];
    private const string FirstCharacters = "子云文若天长清明景怀承思凌飞星雪青玄少惊逸听知望慕秋";
    private const string LastCharacters = "风岚川羽澜霄远鸿霜月舟歌轩瑶辰烟涛宁峰英华衡渊翎尘昭";

    /// <summary>Letters and symbols by their category, but drawn as nothing: the Hangul fillers and the empty Braille cell.</summary>
    private const string Blanks = "\u115F\u1160\u3164\uFFA0\u2800";

    public static void Check(string nickname)
    {
        var characters = nickname.EnumerateRunes().ToList();
        Refusal.Unless(characters.Count is >= 2 and <= 8, "角色名需为2到8个字");
        Refusal.Unless(characters.All(IsAllowed), "角色名含有不能使用的字符");
    }

    public static string Suggest(Random random)
    {
        var surname = random.Next(5) == 0 ? DoubleSurnames[random.Next(DoubleSurnames.Length)] : Pick(Surnames);
        return surname + Pick(FirstCharacters) + Pick(LastCharacters);

        string Pick(string characters) => characters[random.Next(characters.Length)].ToString();
    }

    /// <summary>Angle brackets are markup and a bar splits a dialogue; what cannot be seen would let one name pass for another.</summary>
    private static bool IsAllowed(Rune character) => character.Value is not ('<' or '>' or '|') && !IsUnseen(character);

    private static bool IsUnseen(Rune character) =>
        Rune.IsWhiteSpace(character)
        || Blanks.Contains(character.ToString())
        || Rune.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.NonSpacingMark;
}
