using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Jingqi.Engine.Desktop;

/// <summary>
/// What a renderer paints on, and how its quads get there. It paints on whatever the device is set to, or on a kept canvas
/// that holds the last frame: the screen's own pixels are not kept from one frame to the next.
/// </summary>
internal sealed class Canvas(GraphicsDevice device) : IDisposable
{
    /// <summary>The most quads that one draw sends.</summary>
    public const int BatchSize = 2048;

    private readonly SpriteEffect effect = new(device);
    private readonly RasterizerState clipping = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[BatchSize * 4];
    private readonly short[] indices =
        [.. Enumerable.Range(0, BatchSize).SelectMany(quad => new[] { 0, 1, 2, 1, 3, 2 }.Select(corner => (short)(quad * 4 + corner)))];

    private readonly RenderTargetBinding[] target = new RenderTargetBinding[1];
    private RenderTarget2D? kept;
    private bool fromScreen;

    /// <summary>Room for the corners of <see cref="BatchSize"/> quads, four a quad, for <see cref="Send"/>.</summary>
    public Span<VertexPositionColorTexture> Vertices => vertices;

    /// <summary>The size of what is painted on, in pixels.</summary>
    public Vector2 Size => new(device.Viewport.Width, device.Viewport.Height);

    /// <summary>
    /// Paints on the kept canvas until <see cref="Show"/>, and gives whether it still holds the last frame shown: not when it
    /// is new, or of another size than what it is shown on.
    /// </summary>
    public bool Open()
    {
        fromScreen = device.RenderTargetCount == 0;
        if (!fromScreen)
        {
            device.GetRenderTargets(target);
        }
        var (width, height) = ((int)Size.X, (int)Size.Y);
        var holds = kept is not null && kept.Width == width && kept.Height == height;
        if (!holds)
        {
            kept?.Dispose();
            kept = new(device, width, height, false, SurfaceFormat.Color, DepthFormat.None, 0, RenderTargetUsage.PreserveContents);
        }
        device.SetRenderTarget(kept);
        return holds;
    }

    /// <summary>Copies the kept canvas to what it was opened on, which is then painted on again.</summary>
    public void Show()
    {
        if (fromScreen)
        {
            device.SetRenderTarget(null);
        }
        else
        {
            device.SetRenderTargets(target);
        }
        Fill(kept!, new(default, Size), Xna.Color.White);
    }

    /// <summary>Paints all of it black.</summary>
    public void Clear() => device.Clear(Xna.Color.Black);

    /// <summary>Sets the states that every quad is drawn with.</summary>
    public void Begin()
    {
        (device.DepthStencilState, device.RasterizerState) = (DepthStencilState.None, clipping);
        effect.CurrentTechnique.Passes[0].Apply();
    }

    /// <summary>Covers an area with a whole texture, read unfiltered, in one colour and unblended.</summary>
    public void Fill(Texture2D texture, Rect area, Xna.Color color)
    {
        Begin();
        for (var corner = 0; corner < 4; corner++)
        {
            var share = new Vector2(corner & 1, corner >> 1);
            var point = area.Min + area.Size * share;
            vertices[corner] = new(new(point.X, point.Y, 0), color, new(share.X, share.Y));
        }
        Send(texture, area, opaque: true, quads: 1, nearest: true);
    }

    /// <summary>Draws the first <paramref name="quads"/> quads of <see cref="Vertices"/>, inside <paramref name="scissor"/> only.</summary>
    public void Send(Texture2D texture, Rect scissor, bool opaque, int quads, bool nearest)
    {
        device.ScissorRectangle = new((int)scissor.Min.X, (int)scissor.Min.Y, (int)scissor.Size.X, (int)scissor.Size.Y);
        device.BlendState = opaque ? BlendState.Opaque : BlendState.AlphaBlend;
        device.Textures[0] = texture;
        device.SamplerStates[0] = nearest ? SamplerState.PointClamp : SamplerState.LinearClamp;
        device.DrawUserIndexedPrimitives(
            PrimitiveType.TriangleList, vertices, 0, quads * 4, indices, 0, quads * 2, VertexPositionColorTexture.VertexDeclaration);
    }

    public void Dispose()
    {
        kept?.Dispose();
        effect.Dispose();
        clipping.Dispose();
    }
}
