using System.Text;
using System.Text.Json;
using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Monkey;

/// <summary>
/// Starts the game on damaged store files. Each start must either load, or show the load error with the damaged
/// text kept where no later save can reach it; the state it starts in must be one the rules allow; and a hundred
/// presses, frames and pauses after it must run clean.
/// </summary>
public sealed class SaveFuzzer
{
    public const int StepsAfterStart = 100;
    private const string LoadErrorPrefix = "Ошибка! ";

    private readonly StoreMutator _mutator;

    public SaveFuzzer(byte[] lateGameFile)
    {
        LateGameFile = lateGameFile;
        _mutator = new StoreMutator(lateGameFile);
    }

    public byte[] LateGameFile { get; }

    /// <summary>
    /// A store file the game wrote itself after a monkey's <paramref name="steps"/> of play with the file store,
    /// saved and flushed by sending the game to the background.
    /// </summary>
    public static byte[] PlayLateGame(long steps, int seed = 1)
    {
        var folder = Directory.CreateTempSubdirectory("podyom-late-").FullName;
        try
        {
            var store = new FileKeyValueStore(folder, new FailureLog(), runningVersion: GameVersion.Text);
            var monkey = new Monkey(new MonkeyOptions { Seed = seed, Steps = steps }, store);
            var result = monkey.Run();
            if (result.Failure is { } failure) throw new InvalidOperationException("the late game failed on the way: " + failure);
            monkey.Host.Pause(true);
            return File.ReadAllBytes(store.FilePath);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    public StoreCase Case(int seed, int number) => _mutator.Make(seed, number);

    /// <summary>Runs one case; the problem in words, or null when the game came through.</summary>
    public string? Run(StoreCase damaged)
    {
        var folder = Directory.CreateTempSubdirectory("podyom-fuzz-").FullName;
        try
        {
            return RunIn(folder, damaged);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static string? RunIn(string folder, StoreCase damaged)
    {
        var path = Path.Combine(folder, FileKeyValueStore.DefaultFileName);
        File.WriteAllBytes(path, damaged.Bytes);
        var readable = ReadsAsStore(damaged.Bytes);
        var store = new FileKeyValueStore(folder, new FailureLog(), runningVersion: GameVersion.Text);

        // The file: read as it stands, or set aside with every byte.
        var asideFiles = Directory.GetFiles(folder, FileKeyValueStore.DefaultFileName + ".damaged-*");
        if (readable && asideFiles.Length > 0) return "a readable store file was set aside as damaged";
        if (!readable)
        {
            if (asideFiles.Length != 1) return "an unreadable store file was not set aside";
            if (!File.ReadAllBytes(asideFiles[0]).AsSpan().SequenceEqual(damaged.Bytes)) return "the store file set aside is not the damaged file byte for byte";
        }

        var gameText = store.HasKey(Main.SaveKey) ? store.GetString(Main.SaveKey) : null;
        var vitalsText = store.HasKey(Param.SaveKey) ? store.GetString(Param.SaveKey) : null;
        // A store written by a newer game holds the start behind the version notice; the fuzz plays on over it.
        var monkey = new Monkey(new MonkeyOptions { Seed = damaged.Number, Steps = StepsAfterStart }, store);
        var host = monkey.Host;
        if (host.HeldByNewerSave)
        {
            host.PlayOverNewerSave();
            host.Frames(2);
        }
        if (monkey.Log.FirstFailure is { } caught) return "an exception was caught at the start: " + caught;

        if (GameRecordProblem(host, folder, gameText) is { } gameProblem) return gameProblem;
        // Without a saved game the start is a first run, which deletes every key and starts with full vitals.
        var vitals = gameText == null ? FirstRunProblem(host) : VitalsProblem(host, folder, vitalsText);
        if (vitals is { } vitalsProblem) return vitalsProblem;
        if (monkey.Invariants.Broken() is { } broken) return "the state loaded is impossible: " + broken;

        var result = monkey.Run();
        return result.Failure is { } failure ? $"after the start, {failure}; last steps:\n  " + string.Join("\n  ", failure.LastSteps) : null;
    }

    /// <summary>"sv" loaded (no error shown), or the load error is shown and the text is kept byte for byte.</summary>
    private static string? GameRecordProblem(GameHost host, string folder, string? text)
    {
        var main = host.Main;
        var shown = main.noti4.ActiveSelf && main.noti4Text.Text.StartsWith(LoadErrorPrefix, StringComparison.Ordinal);
        var kept = Kept(folder, Main.SaveKey);
        if (text == null) return shown ? "a load error was shown with no saved game" : null;
        if (!shown) return kept.Length > 0 ? "the saved game loaded, yet its text was kept aside as damaged" : null;
        if (kept.Length != 1) return $"the load error \"{main.noti4Text.Text}\" was shown but the damaged text was not kept";
        return KeptExactly(kept[0], text) ? null : "the kept text of \"sv\" differs from the damaged text";
    }

    private static string? FirstRunProblem(GameHost host)
    {
        var p = host.Param;
        if (host.Options.Store.HasKey(Param.SaveKey)) return "a first run kept the stored vitals";
        return p.hp == 100 && p.food == 100 && p.sleep == 100 ? null : $"a first run starts with vitals {p.hp}/{p.food}/{p.sleep}";
    }

    /// <summary>"sv2" taken (the vitals are its numbers) or kept aside byte for byte.</summary>
    private static string? VitalsProblem(GameHost host, string folder, string? text)
    {
        var kept = Kept(folder, Param.SaveKey);
        if (text == null) return kept.Length > 0 ? "vitals were kept aside with no record stored" : null;
        if (kept.Length == 1) return KeptExactly(kept[0], text) ? null : "the kept text of \"sv2\" differs from the damaged text";
        if (kept.Length > 1) return "the vitals were kept aside more than once";
        Param.Save? record;
        try
        {
            record = JsonSerializer.Deserialize<Param.Save>(text, new JsonSerializerOptions { IncludeFields = true });
        }
        catch (JsonException)
        {
            return "an unreadable \"sv2\" was neither used nor kept";
        }
        var p = host.Param;
        // A character loaded dead stays at 0; otherwise the vitals are the record's.
        if (record == null) return "an empty \"sv2\" was neither used nor kept";
        return p.food == record.food && p.sleep == record.sleep && (p.hp == record.hp || record.hp <= 0) ? null
            : $"\"sv2\" was neither used nor kept: vitals {p.hp}/{p.food}/{p.sleep}, record {record.hp}/{record.food}/{record.sleep}";
    }

    /// <summary>The kept file holds the text's UTF-8 bytes, a leading byte-order mark included.</summary>
    private static bool KeptExactly(string path, string text) => File.ReadAllBytes(path).AsSpan().SequenceEqual(Encoding.UTF8.GetBytes(text));

    private static string[] Kept(string folder, string key) =>
        Directory.GetFiles(folder, $"{FileKeyValueStore.DefaultFileName}.{key}-kept-*");

    /// <summary>Whether the bytes are a store file as the store reads one: a JSON object of strings, in UTF-8.</summary>
    public static bool ReadsAsStore(byte[] bytes)
    {
        try
        {
            var span = bytes.AsMemory();
            if (span.Span.StartsWith((ReadOnlySpan<byte>)[0xEF, 0xBB, 0xBF])) span = span[3..];
            using var document = JsonDocument.Parse(span);
            if (document.RootElement.ValueKind != JsonValueKind.Object) return false;
            foreach (var property in document.RootElement.EnumerateObject())
            {
                if (property.Value.ValueKind != JsonValueKind.String) return false;
                _ = property.Name;
                _ = property.Value.GetString();
            }
            return true;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            return false;
        }
    }
}
