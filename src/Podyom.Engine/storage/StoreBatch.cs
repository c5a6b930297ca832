namespace Podyom.Engine;

/// <summary>
/// A saving occasion as a <c>using</c> scope: what is stored inside it goes to storage in one write when it ends
/// (see <see cref="IKeyValueStore.BeginBatch"/>).
/// </summary>
public readonly struct StoreBatch : IDisposable
{
    private readonly IKeyValueStore _store;

    private StoreBatch(IKeyValueStore store)
    {
        _store = store;
        store.BeginBatch();
    }

    public static StoreBatch Begin(IKeyValueStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        return new StoreBatch(store);
    }

    public void Dispose() => _store?.EndBatch();
}
