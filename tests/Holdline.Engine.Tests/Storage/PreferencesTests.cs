/*
 * Checks that preferences reach their store once per frame, or on disposal, and that a mistyped
 * value reads as the default. The store's Load shows what has been saved so far.
 */
using Holdline.Engine.Scenes;
using Holdline.Engine.Storage;

namespace Holdline.Engine.Tests.Storage;

public class PreferencesTests : TestStage
{
    [Fact]
    public void The_changes_of_a_frame_are_saved_together_and_only_when_there_are_any()
    {
        var store = new MemoryPreferenceStore();
        using var stage = new Stage(Options() with { Store = store });
        stage.Preferences.SetInt("Gold", 5);
        stage.Preferences.SetString("Bought", "hat");
        Assert.Empty(store.Load());
        stage.Step(Frame);
        var saved = store.Load();
        Assert.Equal(2, saved.Count);

        // Setting the value already held counts as no change, so the store keeps the very same
        // collection.
        stage.Preferences.SetInt("Gold", 5);
        stage.Step(Frame);
        Assert.Same(saved, store.Load());

        stage.Preferences.SetInt("Gold", 6);
        stage.Dispose();
        // Disposal saved the 6 without a step, and the earlier collection still holds its 5.
        Assert.Equal((5, 6), (saved["Gold"], store.Load()["Gold"]));
    }

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_its_default()
    {
        Stage.Preferences.SetString("Gold", "much");
        Stage.Preferences.SetInt("Name", 3);
        Assert.Equal((7, null), (Stage.Preferences.GetInt("Gold", 7), Stage.Preferences.GetString("Name")));
    }
}
