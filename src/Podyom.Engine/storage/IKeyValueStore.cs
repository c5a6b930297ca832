namespace Podyom.Engine;

/// <summary>A persistent store of strings by key.</summary>
public interface IKeyValueStore
{
    bool HasKey(string key);

    /// <summary>The stored text, or <paramref name="fallback"/> when the key is absent.</summary>
    string GetString(string key, string fallback = "");

    void SetString(string key, string value);

    void DeleteAll();

    /// <summary>Writes everything to storage now.</summary>
    void Save();
}
