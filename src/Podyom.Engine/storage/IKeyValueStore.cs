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

    /// <summary>
    /// Keeps a copy of a value that could not be used (a damaged saved record) where a later write cannot destroy it,
    /// and returns a name that says where it went; null when this store cannot keep copies.
    /// </summary>
    string? KeepAside(string key, string text) => null;

    /// <summary>
    /// What happened when the store was opened, for a notice to the player: for example that the file could not be read
    /// and an older copy was loaded instead. Null when the store opened as it was last written.
    /// </summary>
    string? RecoveryNotice => null;

    /// <summary>The version of the game that last wrote the store as it was opened; null when unknown or new.</summary>
    string? WriterVersion => null;
}
