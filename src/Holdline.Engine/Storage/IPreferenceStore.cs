namespace Holdline.Engine.Storage;

/// <summary>Where preferences are kept between runs. Every value is an <see cref="int"/> or a <see cref="string"/>.</summary>
public interface IPreferenceStore
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Takes over a whole snapshot. Called at the end of a frame, so it must not block.</summary>
    void Save(IReadOnlyDictionary<string, object> snapshot);

    /// <summary>
    /// The values loaded held some that had to be put right. Keeps what was loaded apart, as it was found, and tells
    /// the player. Called at most once in a run.
    /// </summary>
    void SetAside();
}
