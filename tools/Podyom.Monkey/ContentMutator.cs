/*
 * Makes damaged versions of a folder's JSON files, one damage to one file per case, reproducible
 * from the seed and case number. The constructor reads the files into memory, and Make draws file
 * and damage from one Random. Byte damages are cut, flipped or spliced straight from those bytes.
 * The other kinds parse a fresh tree, let Collect list its places, change one of them, taking any
 * replacement from Value, and serialise the tree again. The order of the random draws is part of
 * the result: adding or moving one gives the same numbers other cases.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace Podyom.Monkey;

/// <summary>One damaged content file: which file, what was done to it, and its new bytes (null: the file is deleted).</summary>
public sealed record ContentCase(int Number, string File, Damage Damage, string Description, byte[]? Bytes)
{
    public override string ToString() => $"case {Number}: {File}, {Damage}: {Description}";
}

/// <summary>
/// Damages one shipped content file at a time, each case fixed by the seed and its number. Structured damage picks
/// a random value, key or entry anywhere in the file's JSON; byte damage works on the file as shipped.
/// </summary>
public sealed class ContentMutator
{
    /// <summary>
    /// Taken from the enum itself, so a new Damage value enters the draw at once, shifts what
    /// existing case numbers give, and ends in Value's exception until Make or Value handles it.
    /// </summary>
    private static readonly Damage[] _damages = Enum.GetValues<Damage>();
    private readonly string[] _files;
    private readonly Dictionary<string, byte[]> _shipped = new(StringComparer.Ordinal);

    public ContentMutator(string folder)
    {
        // Sorted ordinally because Make picks by index: the order a directory is listed in must
        // not decide which file a case damages.
        _files = Directory.GetFiles(folder, "*.json").Select(Path.GetFileName).Order(StringComparer.Ordinal).ToArray()!;
        foreach (var file in _files) _shipped[file] = File.ReadAllBytes(Path.Combine(folder, file));
    }

    public IReadOnlyList<string> Files => _files;

    /// <summary>
    /// Hands out the stored array itself, so a caller that wrote to it would change the later
    /// cases.
    /// </summary>
    public byte[] Shipped(string file) => _shipped[file];

    public ContentCase Make(int seed, int number)
    {
        // Overflow wraps on purpose, so large seeds work too. Seed 1 with number 5 starts Random
        // at 7368792.
        var random = new Random(unchecked(seed * 7_368_787 + number));
        var file = _files[random.Next(_files.Length)];
        var bytes = _shipped[file];
        // Drawn before the two rare outcomes below, which drop it and report a damage of their
        // own.
        var damage = _damages[random.Next(_damages.Length)];
        // Now and then the file is not there at all, or empty.
        if (random.Next(40) == 0) return new ContentCase(number, file, Damage.MissingKey, "the file deleted", null);
        if (random.Next(40) == 0) return new ContentCase(number, file, Damage.Truncation, "the file empty", []);
        switch (damage)
        {
            case Damage.Truncation:
                // From 0 to one less than the length, so at least one byte is lost.
                var length = random.Next(bytes.Length);
                return new ContentCase(number, file, damage, $"cut to {length} of {bytes.Length} bytes", bytes[..length]);
            case Damage.ByteFlips:
                // A copy, since the shipped bytes serve later cases as well.
                var flipped = (byte[])bytes.Clone();
                var where = new List<int>();
                for (var i = 1 + random.Next(6); i > 0; i--)
                {
                    var at = random.Next(flipped.Length);
                    flipped[at] ^= (byte)(1 << random.Next(8));
                    where.Add(at);
                }
                return new ContentCase(number, file, damage, "bits flipped at bytes " + string.Join(", ", where), flipped);
            case Damage.ByteOrderMark:
                return new ContentCase(number, file, damage, "a byte-order mark before the file", [0xEF, 0xBB, 0xBF, .. bytes]);
            case Damage.InvalidUtf8:
                var place = random.Next(bytes.Length);
                // FF and C0 occur nowhere in valid UTF-8, so the file is undecodable wherever they
                // land.
                return new ContentCase(number, file, damage, $"bytes FF C0 80 put at byte {place}", [.. bytes.AsSpan(0, place), 0xFF, 0xC0, 0x80, .. bytes.AsSpan(place)]);
        }
        // Parsed anew for each case, so the edits below stay out of the shipped bytes. Comments in
        // the file are skipped and do not come back when the tree is written.
        var root = JsonNode.Parse(bytes, documentOptions: new System.Text.Json.JsonDocumentOptions { CommentHandling = System.Text.Json.JsonCommentHandling.Skip, AllowTrailingCommas = true })!;
        var spots = new List<(JsonNode Parent, string? Key, int Index, string Path)>();
        Collect(root, "$", spots);
        var (parent, key, index, path) = spots[random.Next(spots.Count)];
        string description;
        switch (damage)
        {
            case Damage.MissingKey:
                if (parent is JsonObject missing && key != null)
                {
                    missing.Remove(key);
                    description = path + " removed";
                }
                else
                {
                    parent.AsArray().RemoveAt(index);
                    description = path + " removed from its list";
                }
                break;
            case Damage.DuplicateKey:
                var text = root.ToJsonString();
                if (parent is JsonObject && key != null)
                {
                    // Done in the text because a JsonObject cannot hold a key twice. The new pair
                    // goes before the old one: "a":5 becomes "a":0,"a":5. The search finds the
                    // key's first occurrence in the file, which may belong to another object than
                    // the picked one, so the description gives no path.
                    var value = Pick(random, ["0", "-1", "99", "true", "\"\"", "[]", "null"]);
                    var at = text.IndexOf("\"" + key + "\":", StringComparison.Ordinal);
                    return new ContentCase(number, file, damage, $"the first \"{key}\" given twice, first as {value}",
                        Encoding.UTF8.GetBytes(text.Insert(at, $"\"{key}\":{value},")));
                }
                // Cloned because a JsonNode can have only one parent.
                parent.AsArray().Insert(index, parent.AsArray()[index]!.DeepClone());
                description = path + " given twice";
                break;
            default:
                var (node, what) = Value(random, damage, parent, key, index);
                if (parent is JsonObject obj && key != null) obj[key] = node;
                else parent.AsArray()[index] = node;
                description = $"{path} set to {what}";
                break;
        }
        // Expand works on the serialised text, after the tree is finished, as a bare NaN has no
        // place in a JSON tree.
        return new ContentCase(number, file, damage, description, Encoding.UTF8.GetBytes(RawJson.Expand(root.ToJsonString())));
    }

    /// <summary>
    /// Makes the replacement for the picked place and the words that describe it. A null node
    /// stands for JSON null.
    /// </summary>
    private static (JsonNode? Node, string What) Value(Random random, Damage damage, JsonNode parent, string? key, int index)
    {
        var old = parent is JsonObject obj && key != null ? obj[key] : parent.AsArray()[index];
        switch (damage)
        {
            case Damage.WrongType:
                var wrong = Pick(random, ["\"7\"", "{}", "[]", "true", "null", "[1,2]", "1.5", "{\"a\":1}", "\"\""]);
                return (JsonNode.Parse(wrong), wrong);
            case Damage.HugeNumber:
                // Values on both sides of type limits: int ends at 2147483647, byte at 255, float
                // just above 3.4e38, and 1e400 is beyond double.
                var huge = Pick(random, ["2147483647", "2147483648", "1e39", "3.4e38", "1e308", "1e400", "255", "256", "99999999999999999999"]);
                return (RawJson.Mark(huge), huge);
            case Damage.NegativeNumber:
                var negative = Pick(random, ["-1", "-2147483648", "-1e308", "-0.0001", "-99", "-1e400"]);
                return (RawJson.Mark(negative), negative);
            case Damage.NonFiniteNumber:
                var word = Pick(random, ["NaN", "Infinity", "-Infinity"]);
                return random.Next(2) == 0 ? (RawJson.Mark(word), word + " as a bare word") : (JsonValue.Create(word), $"\"{word}\"");
            case Damage.LongString:
                // A power of two from 256 (shift 8) to 2097152 (shift 21).
                var size = 1 << (8 + random.Next(14));
                return (JsonValue.Create(new string('ж', size)), $"a string of {size} characters");
            case Damage.DeepNesting:
                var depth = Pick(random, [8, 64, 65, 1000, 100_000]);
                return (RawJson.Nested(depth), $"arrays nested {depth} deep");
            case Damage.MillionArray:
                // Repeats the list's own first entry, so [3,5] becomes a million 3s and the
                // entries keep a fitting type. A plain value repeats itself; an object, a null or
                // an empty list gives 0.
                var entry = old is JsonArray a && a.Count > 0 ? a[0]!.ToJsonString() : old is JsonValue v ? v.ToJsonString() : "0";
                return (RawJson.Million(entry), $"an array of a million of {(entry.Length > 30 ? entry[..30] + "…" : entry)}");
            default:
                throw new ArgumentOutOfRangeException(nameof(damage), damage, null);
        }
    }

    /// <summary>Every place in the tree that holds a value: object keys and array entries.</summary>
    private static void Collect(JsonNode node, string path, List<(JsonNode, string?, int, string)> spots)
    {
        // An object's place has a key and index -1, an array's a null key and its index; Make
        // tells them apart by that. {"a":[1,null]} gives $.a, $.a[0] and $.a[1]: nulls count as
        // places, the root does not.
        if (node is JsonObject obj)
        {
            foreach (var (key, child) in obj.ToArray())
            {
                var childPath = path + "." + key;
                spots.Add((obj, key, -1, childPath));
                if (child != null) Collect(child, childPath, spots);
            }
        }
        else if (node is JsonArray array)
        {
            for (var i = 0; i < array.Count; i++)
            {
                var childPath = $"{path}[{i}]";
                spots.Add((array, null, i, childPath));
                if (array[i] is { } child) Collect(child, childPath, spots);
            }
        }
    }

    private static T Pick<T>(Random random, T[] choices) => choices[random.Next(choices.Length)];
}
