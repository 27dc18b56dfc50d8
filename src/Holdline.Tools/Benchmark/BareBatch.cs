using Holdline.Desktop.Rendering;
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Holdline.Tools.Benchmark;

/// <summary>The yardstick for drawing: the framework's own sprite batch, fed with quads that are worked out already.</summary>
internal sealed class BareBatch(GraphicsDevice device) : IDisposable
{
    private readonly SpriteBatch batch = new(device);
    private readonly List<Placed> sprites = [];

    public void Load(List<Quad> quads)
    {
        sprites.Clear();
        foreach (var (texture, from, to, corner, across, down, color) in quads)
        {
            var size = Vector2.Max(Vector2.One, Vector2.Round(to - from));
            var source = new Xna.Rectangle((int)from.X, (int)from.Y, (int)size.X, (int)size.Y);

            // A sprite batch cannot shear, so it gets the rectangle of the same area; a mirrored one has a negative height.
            var height = (across.X * down.Y - across.Y * down.X) / across.Length();
            var scale = new Vector2(across.Length(), height) / size;
            sprites.Add(new Placed(texture, corner, source, color, MathF.Atan2(across.Y, across.X), scale));
        }
    }

    public void Draw()
    {
        device.Clear(Xna.Color.Black);
        batch.Begin(rasterizerState: RasterizerState.CullNone);
        foreach (var (texture, corner, source, color, turn, scale) in sprites)
            batch.Draw(texture, corner, source, color, turn, Xna.Vector2.Zero, scale, SpriteEffects.None, 0);
        batch.End();
    }

    public void Dispose() => batch.Dispose();

    private readonly record struct Placed(
        Texture2D Texture, Vector2 Corner, Xna.Rectangle Source, Xna.Color Color, float Turn, Vector2 Scale);
}
