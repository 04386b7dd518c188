using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Jingqi.Engine.Desktop;

/// <summary>Paints a draw list on the GPU in as few batches as its textures and clips allow.</summary>
internal sealed class QuadRenderer(GraphicsDevice device, Decoding? decoding = null, GlyphWriter? writer = null) : IDisposable
{
    private const int BatchSize = 2048;

    /// <summary>The area in pixels from which a solid quad saves more by not blending than a batch of its own costs.</summary>
    private const float LeastUnblended = 64 * 64;

    private readonly TextureCache textures = new(device, decoding, writer);
    private readonly SpriteEffect effect = new(device);
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[BatchSize * 4];
    private readonly short[] indices =
        [.. Enumerable.Range(0, BatchSize).SelectMany(quad => new[] { 0, 1, 2, 1, 3, 2 }.Select(corner => (short)(quad * 4 + corner)))];

    private readonly BatchPlan<(Texture2D Texture, Rect Clip, bool Opaque)> plan = new();
    private readonly Occlusion occlusion = new();
    private VertexPositionColorTexture[] corners = [];
    private Rect[] painted = [];
    private bool[] solid = [];

    /// <summary>
    /// Whether what a cover drawn later hides is left out, and large solid quads are drawn without blending. Painting without
    /// these shortcuts gives the same pixels, only slower.
    /// </summary>
    internal bool TakesShortcuts { get; init; } = true;

    /// <inheritdoc cref="TextureCache.Prepare"/>
    public void Prepare(Sprite sprite) => textures.Prepare(sprite);

    public void Paint(DrawList list)
    {
        var regions = textures.BeginFrame(list);
        var commands = list.Commands;
        Reserve(commands.Length);
        occlusion.Clear();
        for (var i = 0; i < commands.Length; i++)
        {
            painted[i] = Place(commands[i], regions[i], i).Intersect(commands[i].Clip);
            solid[i] = IsSolid(commands[i], regions[i]);
            if (TakesShortcuts && solid[i] && IsUpright(i))
            {
                occlusion.AddCover(i, painted[i]);
            }
        }

        plan.Clear();
        var pieces = commands.Length;
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            ref readonly var region = ref regions[i];
            if (painted[i].IsEmpty)
            {
                continue;
            }

            // Blending opaque pixels changes none of them, and a software renderer pays for it on every pixel. A small quad
            // stays in the blended batch of its neighbours, where a batch of its own would cost more; a painting has a
            // texture to itself, so its batch is its own anyway.
            var unblended = TakesShortcuts && solid[i]
                && (painted[i].Size.X * painted[i].Size.Y >= LeastUnblended || command.Sprite is { IsOpaque: true } && region.Pixels.Min == Vector2.Zero);
            var kind = (region.Texture, command.Clip, unblended);
            var visible = occlusion.Visible(i, painted[i], IsUpright(i));
            if (visible is [var whole] && whole == painted[i])
            {
                plan.Add(kind, i, whole);
                continue;
            }
            foreach (var piece in visible)
            {
                Reserve(pieces + 1);
                PlacePiece(i, piece, pieces);
                plan.Add(kind, pieces++, piece);
            }
        }

        device.Clear(Xna.Color.Black);
        (device.DepthStencilState, device.RasterizerState) = (DepthStencilState.None, clipping);
        effect.CurrentTechnique.Passes[0].Apply();
        for (var i = 0; i < plan.Count; i++)
        {
            Draw(plan[i]);
        }
    }

    public void Dispose()
    {
        textures.Dispose();
        effect.Dispose();
        clipping.Dispose();
    }

    /// <summary>Works out the corners of a command's quad, and gives the screen area that they span.</summary>
    private Rect Place(in DrawCommand command, in TextureRegion region, int quad)
    {
        var shape = command.IsGlyph ? new Rect(region.Offset, region.Pixels.Size) : Rect.Unit;
        var textureSize = new Vector2(region.Texture.Width, region.Texture.Height);

        // Colours are premultiplied, where adding light is blending with no alpha.
        var (r, g, b, a) = command.Color;
        var color = new Xna.Color(r * a, g * a, b * a, command.Additive ? 0 : a);
        var (least, most) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (var corner = 0; corner < 4; corner++)
        {
            var share = new Vector2(corner & 1, corner >> 1);
            var point = Vector2.Transform(shape.Min + shape.Size * share, command.ToScreen);
            var texel = (region.Pixels.Min + region.Pixels.Size * (command.Source.Min + command.Source.Size * share)) / textureSize;
            corners[quad * 4 + corner] = new(new(point.X, point.Y, 0), color, new(texel.X, texel.Y));
            (least, most) = (Vector2.Min(least, point), Vector2.Max(most, point));
        }
        return Rect.Between(least, most);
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
        }
    }

    private void Draw(BatchPlan<(Texture2D Texture, Rect Clip, bool Opaque)>.Batch batch)
    {
        var (min, max) = (Vector2.Round(batch.Kind.Clip.Min), Vector2.Round(batch.Kind.Clip.Max));
        device.ScissorRectangle = new((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        device.BlendState = batch.Kind.Opaque ? BlendState.Opaque : BlendState.AlphaBlend;
        device.Textures[0] = batch.Kind.Texture;
        device.SamplerStates[0] = batch.Kind.Texture == textures.Plain ? SamplerState.PointClamp : SamplerState.LinearClamp;
        for (var first = 0; first < batch.Quads.Count; first += BatchSize)
        {
            var count = Math.Min(BatchSize, batch.Quads.Count - first);
            for (var i = 0; i < count; i++)
            {
                corners.AsSpan(batch.Quads[first + i] * 4, 4).CopyTo(vertices.AsSpan(i * 4));
            }
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, vertices, 0, count * 4, indices, 0, count * 2, VertexPositionColorTexture.VertexDeclaration);
        }
    }
}
