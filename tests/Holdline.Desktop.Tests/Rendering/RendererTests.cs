/*
 * Draws small scenes with the real renderer and checks the pixels, draw calls or memory that come
 * of them. Each drawing test hands its body to the fixture, which runs it on its one drawing
 * thread with a fresh stage and a darkroom that the tests share, so a test must leave the graphics
 * device as it found it. Put fills the stage, the darkroom draws it, and At turns a place on the
 * stage into a pixel. The test of the shipped sprites only reads their art and needs no screen.
 */
using Holdline.Desktop.Rendering;
using Holdline.Engine.Drawing;
using Holdline.Engine.Scenes;
using Holdline.Engine.Storage;
using Holdline.Engine.Ui;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Holdline.Desktop.Tests.Rendering;

public sealed class RendererTests(RenderFixture fixture) : IClassFixture<RenderFixture>
{
    private static readonly SKColor Red = new(255, 0, 0), Green = new(0, 255, 0), Blue = new(0, 0, 255);

    [LinuxFact]
    public void MirrorsGlowsClipsAndLetterboxes() => fixture.Run((stage, darkroom) =>
    {
        Put(stage, new SpriteRenderer("halves"), 0, 400).LocalScale = new Vector2(-1, 1);
        // The middle of this frame is green and lies under the glowing sprite, so green showing
        // through would spoil the exact red expected there.
        Put(stage, new Image("frame"), 0, 0, 400, 400);
        Put(stage, new SpriteRenderer("halves") { HitEffectGlow = Figure.FullGlow, Color = new Color(100, 0, 0) }, 0, 0);
        // The screen is 1080 wide, so this sprite is centred on its right side: the red half is
        // inside, the blue half out in the bar.
        Put(stage, new SpriteRenderer("halves"), 540, 0);
        // The window reaches from -700 to -500, and its child is centred on the upper edge, so
        // only the child's lower half may show.
        var window = Put(stage, new Image("frame"), 0, -600, 200, 200);
        window.ClipsChildren = true;
        window.Child("Half out").Add(new SpriteRenderer("halves")).Node.LocalPosition = new Vector2(0, 100);

        using var picture = darkroom.Develop(stage);
        // The corner lies in the left bar. A bare stage shows the same colour, so it also stands
        // for "nothing drawn here" inside the screen.
        var backdrop = picture.GetPixel(0, 0);
        Assert.Equal([Blue, Red], new[] { At(picture, -25, 400), At(picture, 25, 400) });
        // The tint takes red from 255 down to 100, and the full glow brings it to 200.
        Assert.Equal(new SKColor(200, 0, 0), At(picture, -25, 0));
        Assert.Equal([Red, backdrop], new[] { At(picture, 520, 0), At(picture, 560, 0) });
        Assert.Equal([Blue, backdrop], new[] { At(picture, 25, -525), At(picture, 25, -475) });
    });

    /// <summary>In a window of 1920 x 1080 the screen's sides fall in the middle of pixel columns.</summary>
    [LinuxFact]
    public void WhatCoversTheScreenCoversEveryColumnThatShowsIt() => fixture.Run((stage, darkroom) =>
    {
        // At 30 times its size the sprite is 3000 wide, so its blue half lies behind the whole
        // right side and shows in any column that the frame above fails to cover.
        Put(stage, new SpriteRenderer("halves"), 0, 0).LocalScale = new Vector2(30);
        Put(stage, new Image("frame"), 0, 0, Engine.Drawing.Screen.Width, Engine.Drawing.Screen.Height);

        var row = new int[1920];
        var device = darkroom.Device;
        // Exposing draws into whichever target is set, so the darkroom's own is put back before
        // the wide one is disposed.
        var before = device.GetRenderTargets();
        using (var wide = new RenderTarget2D(device, row.Length, 1080))
        {
            device.SetRenderTarget(wide);
            darkroom.Expose(stage);
            wide.GetData(0, new Microsoft.Xna.Framework.Rectangle(0, 540, row.Length, 1), row, 0, row.Length);
            device.SetRenderTargets(before);
        }

        // The lowest byte of a pixel is red, then come green and blue.
        var colors = row.Select(pixel => new SKColor((byte)pixel, (byte)(pixel >> 8), (byte)(pixel >> 16))).ToList();
        Assert.DoesNotContain(Blue, colors);
        // The screen is 1080 x 1080 / 1920 = 607.5 columns wide here. The frame's red border has
        // to begin and end the 607 whole columns from 656 to 1262.
        Assert.Equal((656, 1262), (colors.IndexOf(Red), colors.LastIndexOf(Red)));
    });

    [LinuxFact]
    public void AStretchedFrameHasNoSeamAndNoSmear() => fixture.Run((stage, darkroom) =>
    {
        // The odd size and the fractions of a unit keep the edges of the nine slices off whole
        // pixels, where seams would show.
        Put(stage, new Image("frame"), 0.7f, 0.3f, 1001, 1501);
        using var picture = darkroom.Develop(stage);
        // Two units are one pixel, so each column between the side borders is looked at. The
        // factors stretch the same offsets over the height: 474 x 1.52 = 720 stays in the green,
        // 474 x 1.57 = 744 reaches into the red corner.
        for (var offset = -474; offset <= 474; offset += 2)
        {
            Assert.Equal([Green, Green], new[] { At(picture, offset, 0), At(picture, 0, offset * 1.52f) });
            Assert.Equal([Red, Red], new[] { At(picture, offset, 740), At(picture, 490, offset * 1.57f) });
        }
    });

    [LinuxFact]
    public void AMagnifiedSpriteBecomesCrispOnceItRests() => fixture.Run((stage, darkroom) =>
    {
        var node = Put(stage, new SpriteRenderer("halves"), 0, 0);
        // This first picture has the sprite drawn at its plain size before it is magnified.
        darkroom.Develop(stage).Dispose();
        node.LocalScale = new Vector2(5.6f);

        Assert.False(IsCrisp());
        Assert.True(SpinWait.SpinUntil(IsCrisp, TimeSpan.FromMinutes(1)));

        // Each call draws a new picture, so waiting on it also gives the renderer the frames in
        // which the sprite rests. The two pixels lie so close to the seam that a blurred
        // enlargement mixes their colours.
        bool IsCrisp()
        {
            using var picture = darkroom.Develop(stage);
            return At(picture, -3, 0) == Red && At(picture, 3, 0) == Blue;
        }
    });

    [LinuxFact]
    public void ACrowdWithACounterIsOneDrawCallEvenAfterTheAtlasHasFilled() => fixture.Run((stage, darkroom) =>
    {
        var counter = new Label { FontSize = 300 };
        Put(stage, new SpriteRenderer("halves"), 0, 800);
        Put(stage, counter, 0, 0, 1000, 400);
        // Two sprites and three strengths of glow alternate, so a batch that broke on either would
        // need many draw calls.
        for (var i = 0; i < 200; i++)
            Put(stage, new SpriteRenderer(i % 2 == 0 ? "halves" : "frame") { HitEffectGlow = i % 3 }, i, -800);

        var painter = new Painter();
        // A hundred different texts at this large size are what fills the atlas.
        for (var count = 10_000; count < 10_100; count++)
        {
            counter.Text = $"{count}";
            darkroom.Renderer.Draw(painter.Paint(stage));
            Assert.Equal(1, darkroom.Renderer.DrawCalls);
        }

        using var picture = darkroom.Develop(stage);
        // The first sprite must still show its own art after all those texts have claimed room.
        Assert.Equal(Red, At(picture, -25, 800));
    });

    [LinuxFact]
    public void ACounterThatComesBackToAValueLongAfterDrawsItWithoutMakingItAgain() => fixture.Run((stage, darkroom) =>
    {
        var counter = new Label { FontSize = 40 };
        Put(stage, counter, 0, 0, 200, 60);
        var painter = new Painter();
        void Show(int value)
        {
            counter.Text = $"{value} / 20";
            darkroom.Renderer.Draw(painter.Paint(stage));
        }

        for (var value = 0; value < 20; value++)
            Show(value);
        // For 300 frames the earlier values go unused, long enough for a cache that forgets
        // quickly to drop them.
        for (var frame = 0; frame < 300; frame++)
            Show(20);

        // The count is for this thread alone, which is the one that draws, as the fixture runs the
        // whole test on it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var value = 0; value < 20; value++)
            Show(value);

        // Each new value costs the label its run; a run set and rasterised afresh would cost tens of kilobytes.
        Assert.InRange((GC.GetAllocatedBytesForCurrentThread() - before) / 20, 0, 1_000);
    });

    [LinuxFact]
    public void TextOfEveryScriptWrapsOrShrinksToFillItsBoxAndNoMore() => fixture.Run((stage, darkroom) =>
    {
        string[] texts =
        [
            "Drag a row of barrels across the street,\nthen put soldiers behind it.",
            "ドラッグしてバレルを並べ、その後ろに兵士を配置しましょう。",
            "드래그하여 거리에 통을 놓고 그 뒤에 병사를 배치하세요.",
            new string('w', 90),
        ];
        var label = new Label { FontSize = 120 };
        Put(stage, label, 0, 0, 600, 400);
        foreach (var (text, wraps) in texts.SelectMany(text => new[] { (text, true), (text, false) }))
        {
            (label.Text, label.Wraps) = (text, wraps);
            using var picture = darkroom.Develop(stage);
            var pixels = picture.Pixels;
            // Finds the farthest pixel from the middle that differs from the corner, doubled into
            // stage units: column 519 gives 2 x (519 - 369.5) = 299. A blank picture fails too, as
            // Aggregate has nothing to start from.
            var reach = 2 * Enumerable.Range(0, pixels.Length).Where(i => pixels[i] != pixels[0])
                .Select(i => Vector2.Abs(new Vector2(i % 740 - 369.5f, i / 740 - 479.5f))).Aggregate(Vector2.Max);
            // Half the box is 300 x 200, with 3 units to spare for soft edges. The lower bounds
            // catch text that shrank too far, and unwrapped text must stay one low line.
            Assert.InRange(reach.X, 220, 303);
            Assert.InRange(reach.Y, wraps ? 80 : 1, wraps ? 203 : 60);
        }
    });

    [LinuxFact]
    public void ABrokenSpriteIsNamed() => fixture.Run((stage, darkroom) =>
    {
        // Placing the sprite must not throw; the fault is expected only once it is drawn.
        Put(stage, new SpriteRenderer("broken"), 0, 0);
        Assert.Contains("broken.svg", Assert.Throws<ContentException>(() => darkroom.Develop(stage)).Message);
    });

    [Fact]
    public void EveryShippedSpriteCanBeDrawn()
    {
        var content = ContentFolder.Locate();
        var sprites = new SpriteLibrary(content);
        Assert.All(sprites.Names, name => SpriteArt.Read(content, sprites[name]).Dispose());
    }

    /// <summary>
    /// The origin is the middle of the picture with y upwards, at half size: (520, 0) becomes pixel
    /// (630, 480).
    /// </summary>
    private static SKColor At(SKBitmap picture, float x, float y) => picture.GetPixel((int)(370 + x / 2), (int)(480 - y / 2));

    /// <summary>
    /// Places a visual on the stage's one canvas, made at the first call. Later ones are drawn over
    /// earlier ones. The size may stay zero for a sprite, which is drawn at its own size.
    /// </summary>
    private static Node Put(Stage stage, Visual visual, float x, float y, float width = 0, float height = 0)
    {
        var canvas = stage.Find<Canvas>() ?? stage.Scene.Child("Canvas").Add(new Canvas { Order = 0 });
        var node = canvas.Node.Child("Thing").Add(visual).Node;
        (node.LocalPosition, node.Size) = (new Vector2(x, y), new Vector2(width, height));
        return node;
    }
}
