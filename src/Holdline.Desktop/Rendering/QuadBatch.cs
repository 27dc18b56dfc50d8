/*
 * Turns quads into textured triangles, queued in a vertex array that is reused and sent to the
 * device by Flush. Begin sets the device state and comes before the frame's first quad. Clip
 * flushes whatever is queued, Add only when the texture changes or the array is full. The caller
 * flushes once more at the end, or the last quads stay undrawn.
 */
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Holdline.Desktop.Rendering;

/// <summary>Gathers parallelograms into one draw call for as long as their texture and clip stay the same.</summary>
internal sealed class QuadBatch(GraphicsDevice device) : IDisposable
{
    /// <summary>
    /// Four vertices to a quad make 32,000, so the highest index, 31,999, still fits a short.
    /// </summary>
    private const int Capacity = 8000;

    private static readonly int[] QuadCorners = [0, 1, 2, 1, 3, 2];
    /// <summary>
    /// Six indices make two triangles over a quad's four vertices: i = 7 gives 7 / 6 * 4 +
    /// QuadCorners[1] = 5.
    /// </summary>
    private static readonly short[] Indices =
        [.. Enumerable.Range(0, Capacity * 6).Select(i => (short)(i / 6 * 4 + QuadCorners[i % 6]))];

    private readonly VertexPositionColorTexture[] vertices = new VertexPositionColorTexture[Capacity * 4];
    private readonly SpriteEffect effect = new(device);

    // Without culling, since mirrored quads face away.
    private readonly RasterizerState rasterizer = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    private Texture2D? texture;
    private int count;

    public int DrawCalls { get; private set; }

    public void Begin()
    {
        DrawCalls = 0;
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = rasterizer;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        effect.CurrentTechnique.Passes[0].Apply();
    }

    public void Clip(Xna.Rectangle pixels)
    {
        // The device applies its scissor at the draw call, so quads queued under the old one must
        // go first.
        Flush();
        device.ScissorRectangle = pixels;
    }

    public void Add(in Quad added)
    {
        var (source, from, to, corner, across, down, color) = added;
        if (source != texture || count == Capacity)
        {
            Flush();
            texture = source;
        }

        var size = new Vector2(source.Width, source.Height);
        (from, to) = (from / size, to / size);
        // The corners go top left, top right, bottom left, bottom right, the order QuadCorners
        // relies on.
        var quad = vertices.AsSpan(count++ * 4, 4);
        Set(ref quad[0], corner, from.X, from.Y, color);
        Set(ref quad[1], corner + across, to.X, from.Y, color);
        Set(ref quad[2], corner + down, from.X, to.Y, color);
        Set(ref quad[3], corner + across + down, to.X, to.Y, color);
    }

    public void Flush()
    {
        if (count == 0)
            return;

        device.Textures[0] = texture;
        device.DrawUserIndexedPrimitives(PrimitiveType.TriangleList, vertices, 0, count * 4, Indices, 0, count * 2);
        (count, DrawCalls) = (0, DrawCalls + 1);
    }

    public void Dispose()
    {
        effect.Dispose();
        rasterizer.Dispose();
    }

    private static void Set(ref VertexPositionColorTexture vertex, Vector2 position, float u, float v, Xna.Color color)
    {
        (vertex.Position.X, vertex.Position.Y) = (position.X, position.Y);
        (vertex.TextureCoordinate.X, vertex.TextureCoordinate.Y) = (u, v);
        vertex.Color = color;
    }
}
