using Holdline.Engine.Scenes;
using Holdline.Engine.Storage;
using Microsoft.Extensions.Time.Testing;

namespace Holdline.Engine.Tests;

/// <summary>The base of tests that need a bare, running stage.</summary>
public abstract class TestStage(StageOptions? options = null) : IDisposable
{
    protected const float Frame = 1f / 60;

    protected Stage Stage { get; } = new(options ?? Options());

    public virtual void Dispose()
    {
        Stage.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static StageOptions Options() => new()
    {
        Content = ContentFolder.Locate(),
        Store = new MemoryPreferenceStore(),
        Calendar = new FakeTimeProvider(),
        Seed = 1,
    };

    /// <summary>Steps whole frames for some real time; without one, a single frame.</summary>
    protected void Run(float seconds = Frame)
    {
        for (var i = 0; i < MathF.Round(seconds / Frame); i++)
            Stage.Step(Frame);
    }
}
