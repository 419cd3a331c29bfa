namespace Skyrung.Platform;

/// <summary>
/// The in-memory table behind every settings store. Reads of another type than stored give the default;
/// writes report whether anything changed, so a store only schedules a save for real changes.
/// </summary>
internal sealed class KeyValueTable
{
    private readonly Dictionary<string, StoredValue> _values = new(StringComparer.Ordinal);

    public int Count => _values.Count;

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.ContainsKey(key);
    }

    public bool TryGet(string key, out StoredValue value) => _values.TryGetValue(key, out value);

    public int GetInt(string key, int defaultValue)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.TryGetValue(key, out var v) && v.Type == StoredType.Int ? v.Int : defaultValue;
    }

    public float GetFloat(string key, float defaultValue)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.TryGetValue(key, out var v) && v.Type == StoredType.Float ? v.Float : defaultValue;
    }

    public string GetString(string key, string defaultValue)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.TryGetValue(key, out var v) && v.Type == StoredType.String ? v.Text! : defaultValue;
    }

    /// <summary>Stores the value; false when the key already held exactly this.</summary>
    public bool Set(string key, in StoredValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (value.Type == StoredType.String) ArgumentNullException.ThrowIfNull(value.Text, "value");
        if (_values.TryGetValue(key, out var old) && old.SameAs(value)) return false;
        _values[key] = value;
        return true;
    }

    public bool Remove(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.Remove(key);
    }

    public bool Clear()
    {
        if (_values.Count == 0) return false;
        _values.Clear();
        return true;
    }

    /// <summary>Fills <paramref name="keys"/> with every key in ordinal order (the order of the saved file).</summary>
    public void SortedKeys(List<string> keys)
    {
        keys.Clear();
        foreach (var key in _values.Keys) keys.Add(key);
        keys.Sort(StringComparer.Ordinal);
    }
}
