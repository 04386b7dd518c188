using System.Text;

namespace Jingqi.Engine;

public enum LabelFit
{
    /// <summary>Lines break at the rectangle's width, if it has one.</summary>
    Wrap,

    /// <summary>Lines break only at line feeds.</summary>
    Overflow,

    /// <summary>Lines break only at line feeds, and the text gets smaller when it would be too wide.</summary>
    Shrink,

    /// <summary>Lines break at the width, and the object's height follows the text.</summary>
    Height,

    /// <summary>The object's width follows the text.</summary>
    Width,
}

/// <summary>Text with an optional outline. Only a rich label reads the tags color, b and i.</summary>
public class Label : Graphic
{
    private readonly TextLayout layout = new();

    public Label() => Color = Color.Black;

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    public float FontSize { get; set; } = 20;
    public Anchor Align { get; set; } = Anchor.Center;
    public LabelFit Fit { get; set; }
    public bool Rich { get; set; }
    public bool Bold { get; set; }
    public Color Outline { get; set; } = Color.Clear;
    public float OutlineWidth { get; set; } = 1.5f;

    /// <summary>The distance between baselines, in font sizes.</summary>
    public float LineSpacing { get; set; } = 1.3f;

    /// <summary>
    /// Measures the characters of a template's shown labels, so that its first layout finds them measured, and has the host
    /// ready the glyphs that they draw at the reference size, as far as their tags and fit leave them. Before the host has
    /// opened, this may be called from another thread, as <see cref="IHost.Prepare(Sprite)"/> may.
    /// </summary>
    public static void PrepareTemplate(SceneObject template)
    {
        var glyphs = new HashSet<Glyph>();
        foreach (var label in template.GetComponentsInChildren<Label>())
        {
            if (label.Transform.IsActiveBelow(template.Transform))
            {
                label.Foresee(glyphs, ScaleBelow(label.Transform, template.Transform));
            }
        }
        App.Host.Prepare(glyphs);
    }

    private static float ScaleBelow(Transform node, Transform root) =>
        node == root || node.Parent is not { } parent ? 1 : MathF.Abs(node.LocalScale.Y) * ScaleBelow(parent, root);

    /// <summary>Measures the characters, and adds the glyphs that the text draws at the scale, as <see cref="Write"/> does.</summary>
    private void Foresee(HashSet<Glyph> glyphs, float scale)
    {
        var (size, outline) = ((int)MathF.Round(FontSize * scale), (int)MathF.Round(OutlineWidth * scale * 4));
        foreach (var character in Text.EnumerateRunes())
        {
            if (Rune.IsControl(character))
            {
                continue;
            }
            App.Host.Advance(character.Value);
            if (!Rune.IsWhiteSpace(character) && size >= 1)
            {
                glyphs.Add(new(character.Value, size, Bold, 0));
                if (Outline.A > 0)
                {
                    glyphs.Add(new(character.Value, size, Bold, outline));
                }
            }
        }
    }

    /// <summary>The text as it is read on screen, without its tags.</summary>
    public string PlainText => LaidOut(Transform.Size.X).PlainText;

    /// <summary>The space the text needs at the present width.</summary>
    public Vector2 TextSize => Measure(LaidOut(Transform.Size.X));

    /// <summary>
    /// Measures the characters of a text soon to be shown. A character's first measure reads its font, a twentieth of a
    /// millisecond or more, which is better spent before the frame that first shows it.
    /// </summary>
    public static void MeasureAhead(string? text)
    {
        foreach (var character in (text ?? "").EnumerateRunes())
        {
            if (!Rune.IsControl(character))
            {
                App.Host.Advance(character.Value);
            }
        }
    }

    /// <summary>Measures the characters of every label of a tree, hidden ones included, as <see cref="MeasureAhead(string)"/> does.</summary>
    public static void MeasureAhead(SceneObject root)
    {
        foreach (var label in root.GetComponentsInChildren<Label>())
        {
            MeasureAhead(label.Text);
        }
    }

    protected override void Arrange()
    {
        if (Fit is LabelFit.Height or LabelFit.Width)
        {
            Transform.Size = Fit == LabelFit.Height ? Transform.Size with { Y = TextSize.Y } : Transform.Size with { X = TextSize.X };
        }
    }

    protected internal override void Draw(DrawList list, in DrawState state)
    {
        if (Text.Length == 0)
        {
            return;
        }
        var text = LaidOut(state.Rect.Size.X);
        var tooWide = Fit == LabelFit.Shrink && state.Rect.Size.X > 0 && text.Width * FontSize > state.Rect.Size.X;
        var size = tooWide ? state.Rect.Size.X / text.Width : FontSize;
        if (Outline.A > 0)
        {
            Write(list, state, text, size, asOutline: true);
        }
        Write(list, state, text, size, asOutline: false);
    }

    private void Write(DrawList list, in DrawState state, TextLayout text, float size, bool asOutline)
    {
        var (area, share) = (state.Rect, Align.Share());
        var lineHeight = size * LineSpacing;
        var top = area.Max.Y - (area.Size.Y - text.LineWidths.Count * lineHeight) * (1 - share.Y);
        foreach (var letter in text.Letters)
        {
            var left = area.Min.X + (area.Size.X - text.LineWidths[letter.Line] * size) * share.X;
            var pen = new Vector2(left + letter.X * size, top - (letter.Line + 0.5f) * lineHeight - TextLayout.BaselineDrop * size);
            var color = asOutline ? Outline : letter.Style.Color ?? Color.WithAlpha(1);
            var outline = asOutline ? OutlineWidth : 0;
            var paint = new TextPaint(size, color.WithAlpha(color.A * Color.A), Bold || letter.Style.Bold, letter.Style.Italic, outline);
            list.Add(letter.Character, pen, paint, state);
        }
    }

    private Vector2 Measure(TextLayout text) => new Vector2(text.Width, text.LineWidths.Count * LineSpacing) * FontSize;

    private TextLayout LaidOut(float width)
    {
        layout.Update(Text, Rich, Fit is LabelFit.Wrap or LabelFit.Height && width > 0 ? width / FontSize : float.PositiveInfinity);
        return layout;
    }
}

/// <summary>Text in the world: a label whose font size counts in reference pixels, times its character size.</summary>
public sealed class TextMesh : Label
{
    public TextMesh() => Color = Color.White;

    public float CharacterSize { get; set; } = 1;

    protected internal override void Draw(DrawList list, in DrawState state) =>
        base.Draw(list, state with { ToScreen = Matrix3x2.CreateScale(CharacterSize / Camera.UnitSize) * state.ToScreen });
}
