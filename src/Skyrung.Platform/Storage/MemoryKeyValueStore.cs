namespace Skyrung.Platform;

/// <summary>A settings store that lives only in memory; for tests and headless runs.</summary>
public sealed class MemoryKeyValueStore : IKeyValueStore
{
    private readonly KeyValueTable _table = new();

    public bool HasKey(string key) => _table.HasKey(key);
    public int GetInt(string key, int defaultValue = 0) => _table.GetInt(key, defaultValue);
    public float GetFloat(string key, float defaultValue = 0f) => _table.GetFloat(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => _table.GetString(key, defaultValue);
    public void SetInt(string key, int value) => _table.Set(key, StoredValue.Of(value));
    public void SetFloat(string key, float value) => _table.Set(key, StoredValue.Of(value));
    public void SetString(string key, string value) => _table.Set(key, StoredValue.Of(value));
    public void DeleteKey(string key) => _table.Remove(key);
    public void DeleteAll() => _table.Clear();
    /// <summary>Nothing to write; the moment still counts as a save for the files kept beside the store.</summary>
    public void Flush() => Saved?.Invoke();
    public event Action? Saved;
    public bool SavesFailing => false;
    public void Tick(double realTime) { }
}
