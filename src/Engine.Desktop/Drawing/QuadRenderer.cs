using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Jingqi.Engine.Desktop;

/// <summary>Paints a draw list on the GPU in as few batches as its textures and clips allow.</summary>
internal sealed class QuadRenderer(GraphicsDevice device) : IDisposable
{
    private const int BatchSize = 2048;

    private readonly TextureCache textures = new(device);
    private readonly SpriteEffect effect = new(device);
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[BatchSize * 4];
    private readonly short[] indices =
        [.. Enumerable.Range(0, BatchSize).SelectMany(quad => new[] { 0, 1, 2, 1, 3, 2 }.Select(corner => (short)(quad * 4 + corner)))];

    private readonly BatchPlan<(Texture2D Texture, Rect Clip, bool Opaque)> plan = new();
    private VertexPositionColorTexture[] corners = [];

    public void Paint(DrawList list)
    {
        var regions = textures.BeginFrame(list);
        var commands = list.Commands;
        if (corners.Length < commands.Length * 4)
        {
            corners = new VertexPositionColorTexture[Math.Max(commands.Length * 4, corners.Length * 2)];
        }
        plan.Clear();
        for (var i = 0; i < commands.Length; i++)
        {
            ref readonly var command = ref commands[i];
            ref readonly var region = ref regions[i];

            // A painting has a texture to itself, so skipping the blend for it costs no extra batch.
            var opaque = command is { Sprite.IsOpaque: true, Color.A: >= 1, Additive: false } && region.Pixels.Min == Vector2.Zero;
            var painted = Place(command, region, i).Intersect(command.Clip);
            if (!painted.IsEmpty)
            {
                plan.Add((region.Texture, command.Clip, opaque), i, painted);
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
