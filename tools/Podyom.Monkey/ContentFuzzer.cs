using Podyom.Engine;
using Podyom.Game;

namespace Podyom.Monkey;

/// <summary>
/// Starts the game's loading on damaged content files. Each damage must stop the start with one clear line (the
/// catalogue error the window turns into exit code 7) or, when the files still make a sound catalogue, give a game
/// that plays a hundred steps clean; any other exception is a crash.
/// </summary>
public sealed class ContentFuzzer
{
    /// <summary>The longest line a broken file may give: it names file, entry and field, and says what is wrong.</summary>
    public const int LongestLine = 600;

    public const int StepsOnLoad = 100;

    private readonly ContentMutator _mutator;

    public ContentFuzzer(string? shippedFolder = null) => _mutator = new ContentMutator(shippedFolder ?? Catalogue.DefaultFolder);

    public ContentMutator Mutator => _mutator;

    public ContentCase Case(int seed, int number) => _mutator.Make(seed, number);

    /// <summary>A copy of the shipped files in a new folder, with the case's damage done.</summary>
    public string DamagedFolder(ContentCase damaged)
    {
        var folder = Directory.CreateTempSubdirectory("podyom-content-").FullName;
        foreach (var file in _mutator.Files)
        {
            var bytes = file == damaged.File ? damaged.Bytes : _mutator.Shipped(file);
            if (bytes != null) File.WriteAllBytes(Path.Combine(folder, file), bytes);
        }
        return folder;
    }

    /// <summary>Runs one case; the problem in words, or null when the game came through.</summary>
    public string? Run(ContentCase damaged)
    {
        var folder = DamagedFolder(damaged);
        try
        {
            AdTips tips;
            try
            {
                Catalogue.Load(folder);
                tips = AdTips.Load(folder);
            }
            catch (CatalogueException e)
            {
                return LineProblem(ContentLine(e), damaged.File);
            }
            catch (Exception e)
            {
                return "the loading crashed: " + e;
            }
            // The damage left a sound catalogue: it must play.
            var monkey = new Monkey(new MonkeyOptions { Seed = damaged.Number, Steps = StepsOnLoad }, new MemoryKeyValueStore(), () => Catalogue.Load(folder), tips);
            if (monkey.Log.FirstFailure is { } caught) return "the catalogue loaded, then the start caught: " + caught;
            var result = monkey.Run();
            return result.Failure is { } failure ? "the catalogue loaded, then " + failure : null;
        }
        catch (Exception e)
        {
            return "the catalogue loaded, then building the game crashed: " + e;
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>The line the window prints for a broken catalogue, as it writes it.</summary>
    public static string ContentLine(CatalogueException e) => "Подъём: the game's content is broken: " + e.Message.ReplaceLineEndings(" ");

    /// <summary>Whether a line is one clear line that names a content file (the damaged one, or one whose references it broke).</summary>
    public string? LineProblem(string line, string damagedFile)
    {
        if (line.Contains('\n') || line.Contains('\r')) return "the message is more than one line: " + line;
        if (line.Length > LongestLine) return $"the message runs to {line.Length} characters: {line[..200]}…";
        const string prefix = "Подъём: the game's content is broken: ";
        var rest = line.StartsWith(prefix, StringComparison.Ordinal) ? line[prefix.Length..] : line;
        foreach (var file in _mutator.Files)
            if (rest.StartsWith(file, StringComparison.Ordinal)) return null;
        return $"the message does not start with a content file's name (damaged: {damagedFile}): {line}";
    }
}
