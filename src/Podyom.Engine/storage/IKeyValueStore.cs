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
    /// Begins a saving occasion: the changes made until the matching <see cref="EndBatch"/> take effect at once in
    /// memory but go to storage together, in one write, when the outermost batch ends. Batches nest.
    /// </summary>
    void BeginBatch()
    {
    }

    /// <summary>Ends the batch begun last; the outermost end writes what changed inside it.</summary>
    void EndBatch()
    {
    }

    /// <summary>
    /// Why the store's contents are not on disk: the failure of the last write, or of the check made when the store
    /// was opened. Null while every change has been written (or the store keeps nothing on disk).
    /// </summary>
    Exception? WriteFailure => null;

    /// <summary>
    /// Keeps a copy of a value that could not be used (a damaged saved record) where a later write cannot destroy it,
    /// and returns a name that says where it went; null when this store cannot keep copies.
    /// </summary>
    string? KeepAside(string key, string text) => null;

    /// <summary>
    /// Keeps a copy of the whole store as it stands on disk under a name of its own (<c>store.json.newer-0.9.1</c>),
    /// which no later write touches, and returns that name; null when there is nothing to copy or this store cannot.
    /// </summary>
    string? KeepCopy(string suffix) => null;

    /// <summary>
    /// What happened when the store was opened, for a notice to the player: for example that the file could not be read
    /// and an older copy was loaded instead. Null when the store opened as it was last written.
    /// </summary>
    string? RecoveryNotice => null;

    /// <summary>The version of the game that last wrote the store as it was opened; null when unknown or new.</summary>
    string? WriterVersion => null;
}
