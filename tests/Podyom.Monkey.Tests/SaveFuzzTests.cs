using Podyom.Game;

namespace Podyom.Monkey.Tests;

/// <summary>
/// A late-game store file the game wrote, played once for the whole class and then damaged case by case: the first
/// of a few seeded random plays that is well under way at its end (a random play may die and begin again late).
/// </summary>
public sealed class LateGameStore
{
    public byte[] File { get; } = Enumerable.Range(1, 8).Select(seed => SaveFuzzer.PlayLateGame(steps: 20_000, seed)).First(file => Day(file) > 20);

    public static int Day(byte[] file)
    {
        var store = System.Text.Json.Nodes.JsonNode.Parse(file)!;
        return System.Text.Json.Nodes.JsonNode.Parse(store[Main.SaveKey]!.GetValue<string>())!["day"]!.GetValue<int>();
    }
}

/// <summary>Damaged store files: every start loads or shows the load error with the text kept, then plays clean.</summary>
public sealed class SaveFuzzTests(LateGameStore late) : IClassFixture<LateGameStore>
{
    [Fact]
    public void A_thousand_seeded_damaged_stores_each_load_or_show_the_error_and_play_on()
    {
        var fuzzer = new SaveFuzzer(late.File);
        var failures = new System.Collections.Concurrent.ConcurrentBag<(int Number, string Text)>();

        // Each case is a game of its own in a folder of its own, so a few run side by side.
        Parallel.For(0, 1_000, new ParallelOptions { MaxDegreeOfParallelism = 4 }, n =>
        {
            var damaged = fuzzer.Case(seed: 1, n);
            if (fuzzer.Run(damaged) is { } problem) failures.Add((n, $"{damaged}\n  {problem}"));
        });

        Assert.True(failures.IsEmpty, string.Join("\n", failures.OrderBy(f => f.Number).Select(f => f.Text)));
    }

    [Fact]
    public void The_fuzz_starts_from_a_game_well_under_way_that_itself_starts_clean()
    {
        var fuzzer = new SaveFuzzer(late.File);

        var store = System.Text.Json.Nodes.JsonNode.Parse(late.File)!;
        Assert.True(LateGameStore.Day(late.File) > 20, "day " + LateGameStore.Day(late.File));
        Assert.True(store[Param.SaveKey] != null);
        Assert.Null(fuzzer.Run(new StoreCase(0, StorePart.File, Damage.ByteOrderMark, "the file as the game wrote it", late.File)));
    }

    public static TheoryData<string, byte[], bool> StoreFiles => new()
    {
        { "a flat object of strings", "{\"sv\":\"{}\",\"sv2\":\"x\"}"u8.ToArray(), true },
        { "with a byte-order mark", [0xEF, 0xBB, 0xBF, .. "{\"a\":\"b\"}"u8], true },
        { "a value that is no string", "{\"sv\":1}"u8.ToArray(), false },
        { "an array", "[\"sv\"]"u8.ToArray(), false },
        { "cut short", "{\"sv\":\"{\\\"mo"u8.ToArray(), false },
        { "bytes that are no UTF-8 inside a text", [.. "{\"sv\":\""u8, 0xC3, 0x28, .. "\"}"u8], false },
    };

    /// <summary>The fuzzer's own reading of a store file decides whether the file must be set aside; it must match the store's.</summary>
    [Theory]
    [MemberData(nameof(StoreFiles))]
    public void The_fuzzer_tells_a_readable_store_file_as_the_store_does(string what, byte[] bytes, bool readable)
    {
        var folder = Directory.CreateTempSubdirectory("podyom-read-").FullName;
        try
        {
            System.IO.File.WriteAllBytes(Path.Combine(folder, Engine.FileKeyValueStore.DefaultFileName), bytes);
            _ = new Engine.FileKeyValueStore(folder, new FailureLog());
            var setAside = Directory.GetFiles(folder, "*.damaged-*").Length == 1;

            Assert.True(SaveFuzzer.ReadsAsStore(bytes) == readable, what);
            Assert.True(setAside == !readable, what);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
