using Podyom.Engine;

namespace Podyom.Game.Tests;

/// <summary>A memory store that says it was last written by the version a test gives.</summary>
internal sealed class NewerVersionStore(string? writerVersion) : IKeyValueStore
{
    public MemoryKeyValueStore Inner { get; } = new();

    public string? WriterVersion { get; } = writerVersion;

    /// <summary>Every write, delete or flush the game asked for.</summary>
    public int Writes { get; private set; }

    public bool HasKey(string key) => Inner.HasKey(key);

    public string GetString(string key, string fallback = "") => Inner.GetString(key, fallback);

    public void SetString(string key, string value)
    {
        Writes++;
        Inner.SetString(key, value);
    }

    public void DeleteAll()
    {
        Writes++;
        Inner.DeleteAll();
    }

    public void Save()
    {
        Writes++;
        Inner.Save();
    }
}
