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

    private (Texture2D? Texture, Rect Clip, bool Opaque) batch;
    private int quads;

    public void Paint(DrawList list)
    {
        textures.BeginFrame(list);
        device.Clear(Xna.Color.Black);
        (device.DepthStencilState, device.RasterizerState) = (DepthStencilState.None, clipping);
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();
        foreach (ref readonly var command in list.Commands)
        {
            var region = command.IsGlyph ? textures.Get(command.Glyph) : command.Sprite is { } sprite ? textures.Get(sprite) : textures.White;

            // A painting has a texture to itself, so skipping the blend for it costs no extra batch.
            var opaque = command is { Sprite.IsOpaque: true, Color.A: >= 1, Additive: false } && region.Pixels.Min == Vector2.Zero;
            if (batch != (region.Texture, command.Clip, opaque) || quads == BatchSize)
            {
                Flush();
                batch = (region.Texture, command.Clip, opaque);
            }
            Add(command, region);
        }
        Flush();
    }

    public void Dispose()
    {
        textures.Dispose();
        effect.Dispose();
        clipping.Dispose();
    }

    private void Add(in DrawCommand command, in TextureRegion region)
    {
        var shape = command.IsGlyph ? new Rect(region.Offset, region.Pixels.Size) : Rect.Unit;
        var textureSize = new Vector2(region.Texture.Width, region.Texture.Height);

        // Colours are premultiplied, where adding light is blending with no alpha.
        var (r, g, b, a) = command.Color;
        var color = new Xna.Color(r * a, g * a, b * a, command.Additive ? 0 : a);
        for (var corner = 0; corner < 4; corner++)
        {
            var share = new Vector2(corner & 1, corner >> 1);
            var point = Vector2.Transform(shape.Min + shape.Size * share, command.ToScreen);
            var texel = (region.Pixels.Min + region.Pixels.Size * (command.Source.Min + command.Source.Size * share)) / textureSize;
            vertices[quads * 4 + corner] = new(new(point.X, point.Y, 0), color, new(texel.X, texel.Y));
        }
        quads++;
    }

    private void Flush()
    {
        if (quads == 0)
        {
            return;
        }
        var (min, max) = (Vector2.Round(batch.Clip.Min), Vector2.Round(batch.Clip.Max));
        device.ScissorRectangle = new((int)min.X, (int)min.Y, (int)(max.X - min.X), (int)(max.Y - min.Y));
        device.BlendState = batch.Opaque ? BlendState.Opaque : BlendState.AlphaBlend;
        device.Textures[0] = batch.Texture;
        device.DrawUserIndexedPrimitives(
            PrimitiveType.TriangleList, vertices, 0, quads * 4, indices, 0, quads * 2, VertexPositionColorTexture.VertexDeclaration);
        quads = 0;
    }
}
