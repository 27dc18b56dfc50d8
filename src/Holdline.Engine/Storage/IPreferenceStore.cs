namespace Holdline.Engine.Storage;

/// <summary>Where preferences are kept between runs. Every value is an <see cref="int"/> or a <see cref="string"/>.</summary>
public interface IPreferenceStore
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>
    /// The values of the save before the one loaded, whose sound values may stand in for damaged ones. Empty when
    /// there is none, or when it is what <see cref="Load"/> gave.
    /// </summary>
    IReadOnlyDictionary<string, object> LoadBackup();

    /// <summary>The keys whose saved values no preference can hold, such as a fraction; <see cref="Load"/> leaves them out.</summary>
    IReadOnlyCollection<string> LeftOut { get; }

    /// <summary>Takes over a whole snapshot. Called at the end of a frame, so it must not block.</summary>
    void Save(IReadOnlyDictionary<string, object> snapshot);

    /// <summary>
    /// The values loaded held some that had to be put right. Keeps what was loaded apart, as it was found, and tells
    /// the player. Called at most once in a run, before the mended values are saved.
    /// </summary>
    void SetAside();
}
