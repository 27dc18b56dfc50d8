namespace Holdline.Engine.Storage;

/// <summary>Where preferences are kept between runs. Every value is an <see cref="int"/> or a <see cref="string"/>.</summary>
public interface IPreferenceStore
{
    IReadOnlyDictionary<string, object> Load();

    /// <summary>Takes over a whole snapshot. Called at the end of a frame, so it must not block.</summary>
    void Save(IReadOnlyDictionary<string, object> snapshot);
}
