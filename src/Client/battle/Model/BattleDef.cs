/*
 * Holds constants that battle code shares: skill and path types, and the bundle and asset names
 * under which templates are looked up.
 */
namespace Game;

public static class BattleDef
{
    public const string BATTLE_BG_BUNDLE = "battlebg/";

    /// <summary>The skill types that are aimed at the other side.</summary>
    public static readonly IReadOnlyList<long> ATTACK_SKILL_TYPE = [SkillType.normal, SkillType.magic, SkillType.large];

    public static class SkillType
    {
        /// <summary>
        /// Declared int, they widen implicitly to long in ATTACK_SKILL_TYPE. A skill listed there
        /// seeks targets on the other side; mdf, buf and cure seek them on the actor's own.
        /// </summary>
        public const int normal = 1, magic = 2, mdf = 3, buf = 4, large = 5, cure = 6;
    }

    public static class PathType
    {
        public const long local = 1, local2Target = 2, target = 3, order2Attack = 4, batchAttack = 7;
    }

    public static class HpMpSlider
    {
        public const string hpAssetBundle = "hpmp/hp", hpAssetName = "HpSlider";
    }

    public static class TextFont
    {
        /// <summary>
        /// One bundle serves all these text templates, so only the asset name tells them apart.
        /// </summary>
        private const string Bundle = "text/text";

        public const string numFontBundle = Bundle, numFontAsset = "NumText";
        public const string numCureFontBundle = Bundle, numCureFontAsset = "NumCureText";
        public const string nameFontBoundle = Bundle, nameFontAsset = "NameText";
        public const string enemyNameFontBoundle = Bundle, enemyNameFontAsset = "EnemyNameText";
        public const string skillNameFontBoundle = Bundle, skillNameFontAsset = "SkillNameText";
    }
}
