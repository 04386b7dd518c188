using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

// How a batch's quads are drawn: what they read, where they are clipped, and whether they are blended.
using BatchKind = (Microsoft.Xna.Framework.Graphics.Texture2D Texture, Jingqi.Engine.Rect Clip, bool Opaque);

namespace Jingqi.Engine.Desktop;

/// <summary>
/// Paints a draw list on the GPU in as few batches as its textures and clips allow. It paints on a canvas of its own that
/// keeps the last frame, where it paints again only what changed, and then copies the canvas to the screen.
/// </summary>
internal sealed class QuadRenderer(GraphicsDevice device, Decoding? decoding = null, GlyphWriter? writer = null) : IDisposable
{
    /// <summary>The area in pixels from which a solid quad saves more by not blending than a batch of its own costs.</summary>
    private const float LeastUnblended = 64 * 64;

    private readonly TextureCache textures = new(device, decoding, writer);
    private readonly Canvas canvas = new(device);

    private readonly BatchPlan<BatchKind> plan = new();
    private readonly Damage<BatchKind> damage = new();
    private readonly Occlusion occlusion = new();
    private VertexPositionColorTexture[] corners = [];
    private Rect[] painted = [];
    private bool[] solid = [];
    private TextureRegion[] drawn = [];
    private readonly List<Rect> bare = [];

    /// <summary>
    /// Whether what a cover drawn later hides is left out, large solid quads are drawn without blending and, when of one
    /// colour, without filtering, sprites' clear margins are left out, the screen is left uncleared when solid quads paint
    /// all of it, and only what changed since the last frame is painted again. Painting without these shortcuts gives the
    /// same pixels, only slower.
    /// </summary>
    internal bool TakesShortcuts { get; init; } = true;

    /// <summary>The share of the screen that the last frame painted, the copy from the canvas aside.</summary>
    internal float PaintedShare { get; private set; }

    /// <inheritdoc cref="TextureCache.Prepare"/>
    public void Prepare(Sprite sprite) => textures.Prepare(sprite);

    /// <inheritdoc cref="TextureCache.LetGoOfUnloaded"/>
    public void LetGoOfUnloaded() => textures.LetGoOfUnloaded();

    public void Paint(DrawList list)
    {
        var regions = textures.BeginFrame(list);
        var commands = list.Commands;
        Reserve(commands.Length);
        occlusion.Clear();
        for (var i = 0; i < commands.Length; i++)
        {
            (drawn[i], solid[i]) = (regions[i], IsSolid(commands[i], regions[i]));
            painted[i] = Place(commands[i], drawn[i], commands[i].Color, i).Intersect(commands[i].Clip);
            if (TakesShortcuts && solid[i] && regions[i].Flat is not 0 and var flat && IsLarge(painted[i]))
            {
                // Of one colour, it reads the same from the plain texel unfiltered, which a software renderer does much quicker.
                // A large quad is drawn in a batch of its own anyway, so this costs no batch.
                var color = commands[i].Color;
                color = new(color.R * (flat & 0xff) / 255, color.G * (flat >> 8 & 0xff) / 255, color.B * (flat >> 16 & 0xff) / 255, color.A);
                drawn[i] = new(textures.Plain, Rect.Unit, Solid: Rect.Unit);
                Place(commands[i], drawn[i], color, i);
            }
            if (TakesShortcuts && solid[i] && IsUpright(i))
            {
                occlusion.AddCover(i, painted[i]);
            }
        }

        plan.Clear();
        damage.Begin(canvas.Size, commands.Length);
        var pieces = commands.Length;
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            ref readonly var region = ref drawn[i];
            if (painted[i].IsEmpty)
            {
                damage.Note(i, corners.AsSpan(i * 4, 4), default, default);
                continue;
            }

            // Blending opaque pixels changes none of them, and a software renderer pays for it on every pixel. A small quad
            // stays in the blended batch of its neighbours, where a batch of its own would cost more; a painting has a
            // texture to itself, so its batch is its own anyway.
            var unblended = TakesShortcuts && solid[i]
                && (IsLarge(painted[i]) || command.Sprite is { IsOpaque: true } && region.Pixels.Min == Vector2.Zero);
            var kind = (region.Texture, command.Clip, unblended);
            var visible = occlusion.Visible(i, painted[i], IsUpright(i));
            var seen = default(Rect);
            if (visible is [var whole] && whole == painted[i])
            {
                plan.Add(kind, i, whole);
                seen = whole;
            }
            else
            {
                foreach (var piece in visible)
                {
                    Reserve(pieces + 1);
                    PlacePiece(i, piece, pieces);
                    plan.Add(kind, pieces++, piece);
                    seen = seen.IsEmpty ? piece : seen.Union(piece);
                }
            }
            damage.Note(i, corners.AsSpan(i * 4, 4), kind, seen);
        }

        var screen = new Rect(default, canvas.Size);
        if (!TakesShortcuts)
        {
            canvas.Clear();
            PaintAll(screen);
            PaintedShare = 1;
            return;
        }

        var partly = damage.FindChanges(lastIsKnown: canvas.Open() && !textures.Rewrote);
        var covered = CoversScreen(commands.Length);
        PaintedShare = partly ? damage.Share : 1;
        foreach (var area in partly ? damage.Areas : [screen])
        {
            if (!covered && partly)
            {
                // As the clear would, where the quads leave the canvas bare.
                canvas.Fill(textures.Plain, area, Xna.Color.Black);
            }
            else if (!covered)
            {
                canvas.Clear();
            }
            PaintAll(area);
        }
        canvas.Show();
    }

    public void Dispose()
    {
        canvas.Dispose();
        textures.Dispose();
    }

    /// <summary>Works out the corners of a command's quad, in the colour <paramref name="tint"/>, and gives the screen area that they span.</summary>
    private Rect Place(in DrawCommand command, in TextureRegion region, Color tint, int quad)
    {
        var (shape, source) = command.IsGlyph ? (new Rect(region.Offset, region.Pixels.Size), command.Source) : Trimmed(command.Source, region);
        var textureSize = new Vector2(region.Texture.Width, region.Texture.Height);

        // Colours are premultiplied, where adding light is blending with no alpha.
        var (r, g, b, a) = tint;
        var color = new Xna.Color(r * a, g * a, b * a, command.Additive ? 0 : a);
        var (least, most) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (var corner = 0; corner < 4; corner++)
        {
            var share = new Vector2(corner & 1, corner >> 1);
            var point = Vector2.Transform(shape.Min + shape.Size * share, command.ToScreen);
            var texel = (region.Pixels.Min + region.Pixels.Size * (source.Min + source.Size * share)) / textureSize;
            corners[quad * 4 + corner] = new(new(point.X, point.Y, 0), color, new(texel.X, texel.Y));
            (least, most) = (Vector2.Min(least, point), Vector2.Max(most, point));
        }
        return Rect.Between(least, most);
    }

    /// <summary>
    /// The part of a sprite's quad, as a share of it, and of its source, that paints anything: a sprite's clear margins
    /// cost a software renderer as much as its figure. A quad whose source is all clear keeps no part.
    /// </summary>
    private (Rect Shape, Rect Source) Trimmed(Rect source, in TextureRegion region)
    {
        if (!TakesShortcuts || region.Inked.IsEmpty || source.IsEmpty)
        {
            return (Rect.Unit, source);
        }
        var inked = source.Intersect(region.Inked);
        if (inked.IsEmpty)
        {
            return (default, default);
        }
        return (Rect.Between((inked.Min - source.Min) / source.Size, (inked.Max - source.Min) / source.Size), inked);
    }

    /// <summary>
    /// Whether a quad paints every pixel it touches opaque: a solid part of a sprite, or a plain colour, unfaded. Upright, it
    /// covers what lies under it.
    /// </summary>
    private static bool IsSolid(in DrawCommand command, in TextureRegion region)
    {
        const float Slack = 1e-4f;
        var (source, solid) = (command.Source, region.Solid);
        return command is { IsGlyph: false, Additive: false, Color.A: >= 1 } && !solid.IsEmpty
            && source.Min.X >= solid.Min.X - Slack && source.Min.Y >= solid.Min.Y - Slack
            && source.Max.X <= solid.Max.X + Slack && source.Max.Y <= solid.Max.Y + Slack;
    }

    /// <summary>
    /// Whether solid quads paint every pixel of the screen, so that clearing it first would change none. A pixel counts as
    /// painted when its centre lies inside a quad; one on an edge is left to the clear.
    /// </summary>
    private bool CoversScreen(int quads)
    {
        const int MostParts = 16;
        bare.Clear();
        bare.Add(new(0, 0, device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight));
        for (var quad = 0; quad < quads && bare.Count > 0; quad++)
        {
            if (!solid[quad] || !IsUpright(quad) || painted[quad].IsEmpty)
            {
                continue;
            }
            var (min, max) = (painted[quad].Min, painted[quad].Max);
            var centres = Rect.Between(
                new(MathF.Floor(min.X - 0.5f) + 1, MathF.Floor(min.Y - 0.5f) + 1), new(MathF.Ceiling(max.X - 0.5f), MathF.Ceiling(max.Y - 0.5f)));
            for (var i = bare.Count - 1; i >= 0; i--)
            {
                var (part, hidden) = (bare[i], bare[i].Intersect(centres));
                if (hidden.IsEmpty)
                {
                    continue;
                }
                bare.RemoveAt(i);
                Keep(Rect.Between(part.Min, new(part.Max.X, hidden.Min.Y)));
                Keep(Rect.Between(new(part.Min.X, hidden.Max.Y), part.Max));
                Keep(Rect.Between(new(part.Min.X, hidden.Min.Y), new(hidden.Min.X, hidden.Max.Y)));
                Keep(Rect.Between(new(hidden.Max.X, hidden.Min.Y), new(part.Max.X, hidden.Max.Y)));
                if (bare.Count > MostParts)
                {
                    return false;
                }
            }
        }
        return bare.Count == 0;

        void Keep(Rect rest)
        {
            if (!rest.IsEmpty)
            {
                bare.Add(rest);
            }
        }
    }

    private static bool IsLarge(Rect painted) => painted.Size.X * painted.Size.Y >= LeastUnblended;

    /// <summary>Whether a quad's sides follow the screen's, so that a part of it is a rectangle on screen and in its texture.</summary>
    private bool IsUpright(int quad)
    {
        var (first, across, down) = (corners[quad * 4].Position, corners[quad * 4 + 1].Position, corners[quad * 4 + 2].Position);
        return first.Y == across.Y && first.X == down.X;
    }

    /// <summary>Gives a part of an upright quad the corners of its own, at slot <paramref name="slot"/>, read where the whole would read.</summary>
    private void PlacePiece(int quad, Rect piece, int slot)
    {
        var (first, across, down) = (corners[quad * 4], corners[quad * 4 + 1], corners[quad * 4 + 2]);
        for (var corner = 0; corner < 4; corner++)
        {
            var (x, y) = ((corner & 1) == 0 ? piece.Min.X : piece.Max.X, (corner >> 1) == 0 ? piece.Min.Y : piece.Max.Y);
            var u = float.Lerp(first.TextureCoordinate.X, across.TextureCoordinate.X, (x - first.Position.X) / (across.Position.X - first.Position.X));
            var v = float.Lerp(first.TextureCoordinate.Y, down.TextureCoordinate.Y, (y - first.Position.Y) / (down.Position.Y - first.Position.Y));
            corners[slot * 4 + corner] = new(new(x, y, 0), first.Color, new(u, v));
        }
    }

    /// <summary>Makes room for the corners and areas of that many quads, keeping those already placed.</summary>
    private void Reserve(int quads)
    {
        if (corners.Length < quads * 4)
        {
            Array.Resize(ref corners, Math.Max(quads * 4, corners.Length * 2));
        }
        if (painted.Length < quads)
        {
            Array.Resize(ref painted, Math.Max(quads, painted.Length * 2));
            Array.Resize(ref solid, painted.Length);
            Array.Resize(ref drawn, painted.Length);
        }
    }

    /// <summary>Paints every batch where it reaches into <paramref name="within"/>, in whole pixels.</summary>
    private void PaintAll(Rect within)
    {
        canvas.Begin();
        for (var i = 0; i < plan.Count; i++)
        {
            if (!plan[i].Span.Intersect(within).IsEmpty)
            {
                Draw(plan[i], within);
            }
        }
    }

    private void Draw(BatchPlan<BatchKind>.Batch batch, Rect within)
    {
        var (min, max) = (Vector2.Round(batch.Kind.Clip.Min), Vector2.Round(batch.Kind.Clip.Max));
        var scissor = Rect.Between(min, max).Intersect(within);
        if (scissor.IsEmpty)
        {
            return;
        }
        var (texture, opaque) = (batch.Kind.Texture, batch.Kind.Opaque);
        var (quads, areas, count) = (batch.Quads, batch.Areas, 0);
        var vertices = canvas.Vertices;
        for (var i = 0; i < quads.Count; i++)
        {
            if (areas[i].Intersect(within).IsEmpty)
            {
                continue;
            }
            corners.AsSpan(quads[i] * 4, 4).CopyTo(vertices[(count++ * 4)..]);
            if (count == Canvas.BatchSize)
            {
                canvas.Send(texture, scissor, opaque, count, nearest: texture == textures.Plain);
                count = 0;
            }
        }
        if (count > 0)
        {
            canvas.Send(texture, scissor, opaque, count, nearest: texture == textures.Plain);
        }
    }
}
