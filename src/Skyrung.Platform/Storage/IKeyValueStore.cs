namespace Skyrung.Platform;

public enum StoredType { Int, Float, String }

/// <summary>
/// The settings store: string keys with integer, float or string values.
/// A value read with another type than it was written with reads as the default.
/// </summary>
public interface IKeyValueStore
{
    bool HasKey(string key);
    int GetInt(string key, int defaultValue = 0);
    float GetFloat(string key, float defaultValue = 0f);
    string GetString(string key, string defaultValue = "");
    void SetInt(string key, int value);
    void SetFloat(string key, float value);
    void SetString(string key, string value);
    void DeleteKey(string key);
    void DeleteAll();
    /// <summary>Writes pending changes to the backing medium now.</summary>
    void Flush();
    /// <summary>
    /// True while changes cannot reach the backing medium (the latest save failed, or saving is held back); they
    /// stay in memory and are tried again. False again once a save succeeds.
    /// </summary>
    bool SavesFailing { get; }
    /// <summary>Called by the engine once a frame; a store may flush changes that are old enough.</summary>
    void Tick(double realTime);
    /// <summary>
    /// Raised after the store has written its values to the backing medium (a store kept in memory: on every
    /// <see cref="Flush"/>), so files kept beside it can be written at the same moments.
    /// </summary>
    event Action? Saved;
}
