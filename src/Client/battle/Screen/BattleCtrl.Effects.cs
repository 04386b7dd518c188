using static Game.BattleDef;

namespace Game.Controller;

public sealed partial class BattleCtrl
{
    private const float TextLifetime = 1f, FadedAlpha = 0.01f;
    private const float CritFontSize = 38;

    /// <summary>
    /// Copies of the round's effects by template, made as the round arrives, for the blows that show them: a large effect
    /// takes a quarter of a millisecond to copy. They wait under an inactive holder, so that their components are created
    /// only as they are shown, as those of a copy made then would be.
    /// </summary>
    private readonly Dictionary<SceneObject, Stack<Transform>> spareEffects = new(ReferenceEqualityComparer.Instance);

    private Transform? spareHolder;

    /// <summary>Plays an effect once, and returns its length in seconds.</summary>
    public float PlayAttackEffect(SceneObject template, Transform parent, bool isLargeSkill, int direction, bool isDestroy)
    {
        var effect = PlaceEffect(template, parent, y: isLargeSkill ? 0 : -15);
        effect.LocalScale = new(direction == 0 ? 1 : direction, 1);
        var length = ClipLength(effect);
        if (isDestroy)
        {
            effect.SceneObject.Destroy(length);
        }

        return length;
    }

    /// <summary>Leaves an effect on a unit in place of any of the same name, and returns its length in seconds.</summary>
    public float PlayAttackDefEffect(SceneObject template, Transform parent, string? assetName, int direction)
    {
        RemoveBuff(parent, assetName);
        var effect = PlaceEffect(template, parent, y: 0);
        effect.SceneObject.Name = assetName + "(Clone)";
        effect.LocalScale = new(direction < 0 ? direction : 1, 1);
        return ClipLength(effect);
    }

    public void RemoveBuff(Transform parent, string? assetName) => parent.Find(assetName + "(Clone)")?.SceneObject.Destroy();

    public void ShowNumText(Transform parent, string text, bool isCure, bool isCrit)
    {
        if (text == "0")
        {
            return;
        }

        var template = isCure
            ? RequireTemplate(TextFont.numCureFontBundle, TextFont.numCureFontAsset)
            : RequireTemplate(TextFont.numFontBundle, TextFont.numFontAsset);
        var number = Place(template, parent, y: 0);
        var label = number.Get<Label>("Text");
        label.Text = isCrit ? $"<b>{text}</b>" : text;
        if (isCrit)
        {
            (label.FontSize, label.Color, label.Outline) = (CritFontSize, UIDef.GetCritTextColor(), UIDef.GetCritOutlineColor());
        }

        Later(0, () => Tween.LocalMove(number, new(0, 80), TextLifetime));
        Later(TextLifetime, () => Tween.Fade(label, FadedAlpha, 0.3f, number.SceneObject.Destroy));
    }

    public void ShowSkillNameText(Transform parent, string? skillName)
    {
        var plate = Place(RequireTemplate(TextFont.skillNameFontBoundle, TextFont.skillNameFontAsset), parent, y: 75);
        var label = plate.Get<Label>("Text");
        label.Text = skillName;
        Later(TextLifetime, () =>
        {
            Tween.Fade(label, FadedAlpha, 0.37f);
            Tween.Fade(plate.Get<Image>("Image"), FadedAlpha, 0.57f, plate.SceneObject.Destroy);
        });
    }

    /// <summary>Keeps that many copies of an effect ready for the blows to come.</summary>
    private void CopyAhead(SceneObject template, int count)
    {
        if (spareHolder is null or { SceneObject.IsDestroyed: true })
        {
            spareHolder = new SceneObject("SpareEffects", mTrans).Transform;
            spareHolder.SetActive(false);
        }
        if (!spareEffects.TryGetValue(template, out var spares))
        {
            spareEffects[template] = spares = [];
        }
        while (spares.Count < count)
        {
            spares.Push(template.Clone(spareHolder).Transform);
        }
    }

    private void ForgetSpareEffects()
    {
        spareHolder?.DestroyChildren();
        spareEffects.Clear();
    }

    private Transform PlaceEffect(SceneObject template, Transform parent, float y)
    {
        if (!spareEffects.TryGetValue(template, out var spares) || !spares.TryPop(out var copy) || copy.SceneObject.IsDestroyed)
        {
            return Place(template, parent, y);
        }
        copy.SetParent(parent);
        (copy.LocalPosition, copy.LocalScale) = (new(0, y), Vector2.One);
        return copy;
    }

    private static Transform Place(SceneObject template, Transform parent, float y)
    {
        var copy = template.Clone(parent).Transform;
        (copy.LocalPosition, copy.LocalScale) = (new(0, y), Vector2.One);
        return copy;
    }

    private static float ClipLength(Transform effect) => effect.SceneObject.GetComponentInChildren<Animator>()?.StateLength ?? 0;
}
