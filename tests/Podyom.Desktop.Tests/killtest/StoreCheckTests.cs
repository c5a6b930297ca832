using Podyom.Engine;
using Podyom.Game;
using Podyom.KillTest;

namespace Podyom.Desktop.Tests;

/// <summary>
/// The kill test's verdict on a data folder, for folders made to be what a kill could leave, and what it must not:
/// the store file written by the game through a real store, the write journal of the run beside it.
/// </summary>
public sealed class StoreCheckTests : IDisposable
{
    private static readonly Catalogue _shipped = Catalogue.LoadDefault();

    private readonly TempFolder _temp = new();
    private readonly string _data;
    private readonly string _journal;

    public StoreCheckTests()
    {
        _data = _temp.File("data");
        _journal = _temp.File("journal");
        FirstSave.Write(_data, _journal, _shipped);
    }

    public void Dispose() => _temp.Dispose();

    public static TheoryData<int, int, Held, bool> Outcomes => new()
    {
        // Writes the run began; of those, how many reached the file; what the check must find; whether that is a fault.
        { 0, 0, Held.Last, false },
        { 3, 3, Held.Last, false },
        { 3, 2, Held.BeforeLast, false },
        { 1, 0, Held.BeforeLast, false },
        { 3, 1, Held.None, true },
        { 2, 0, Held.None, true },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void The_store_may_hold_the_runs_last_write_or_the_one_before_and_nothing_older(int begun, int reached, Held held, bool fault)
    {
        var start = StoreCheck.Digest(_data);
        var store = new FileKeyValueStore(_data, new MemoryDebugLog());
        var writes = new List<string>();
        for (var i = 0; i < begun; i++)
        {
            // A write that was begun but did not reach the file is in the journal only.
            var vitals = $"{{\"hp\":{50 + i},\"food\":60,\"sleep\":70}}";
            if (i < reached)
            {
                store.Writing = contents => writes.Add(WriteJournal.Digest(contents));
                store.SetString("sv2", vitals);
            }
            else
            {
                writes.Add(WriteJournal.Digest(System.Text.Encoding.UTF8.GetBytes(vitals)));
            }
        }

        var state = StoreCheck.Inspect(_data, start, writes, _shipped);

        Assert.Equal(held, state.Held);
        Assert.True(fault == (state.Problem != null), state.Problem ?? "no problem found");
    }

    [Fact]
    public void A_torn_store_file_is_a_fault_though_the_store_recovers_from_its_backup()
    {
        var start = StoreCheck.Digest(_data);
        var path = Path.Combine(_data, FileKeyValueStore.DefaultFileName);
        File.WriteAllBytes(path, File.ReadAllBytes(path)[..100]);

        var state = StoreCheck.Inspect(_data, start, [], _shipped);

        Assert.Equal(Held.None, state.Held);
        Assert.Contains("did not open as it was", state.Problem);
    }

    [Fact]
    public void A_missing_store_file_is_a_fault_and_a_left_temporary_file_is_counted()
    {
        var start = StoreCheck.Digest(_data);
        File.Delete(Path.Combine(_data, FileKeyValueStore.DefaultFileName));
        File.WriteAllText(Path.Combine(_data, "." + FileKeyValueStore.DefaultFileName + ".0123.tmp"), "{");

        var state = StoreCheck.Inspect(_data, start, [], _shipped);

        Assert.Equal("there is no store file", state.Problem);
        Assert.Equal(1, state.Leftovers);
    }

    [Fact]
    public void A_saved_game_the_game_cannot_load_is_a_fault_even_when_it_is_the_last_write()
    {
        var start = StoreCheck.Digest(_data);
        var store = new FileKeyValueStore(_data, new MemoryDebugLog());
        var writes = new List<string>();
        store.Writing = contents => writes.Add(WriteJournal.Digest(contents));
        store.SetString(Main.SaveKey, "{\"money\":\"lots\"}");

        var state = StoreCheck.Inspect(_data, start, writes, _shipped);

        Assert.Equal(Held.Last, state.Held);
        Assert.Contains("does not load", state.Problem);
    }
}
