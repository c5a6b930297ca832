/*
 * Builds damaged copies of one store file for SaveFuzzer. Make seeds a random generator, then
 * draws the part, the kind of damage and the details in turn, so the order of the draws decides
 * what a numbered case is. Record damage goes through DamageRecord and WithRecord, which stores
 * the edited text as a string again; file damage goes through DamageFile, where the JSON around
 * the records may break too. Values JsonNode cannot hold travel as RawJson marks until Expand runs
 * on written text. The loaded file and its parsed form serve every case, so edits are made on
 * copies.
 */
using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Podyom.Game;

namespace Podyom.Monkey;

/// <summary>One damaged store file, with what was done to it in words.</summary>
public sealed record StoreCase(int Number, StorePart Part, Damage Damage, string Description, byte[] Bytes)
{
    /// <summary>
    /// Replaces the record's generated text, which would show the bytes only as a type name.
    /// </summary>
    public override string ToString() => $"case {Number}: {Part}, {Damage}: {Description}";
}

/// <summary>
/// Damages a store file the game wrote, one case at a time: each case is fixed by the seed and its number, so a failing
/// case is made again exactly. Record damage edits the JSON text of "sv" or "sv2" and writes the file around it
/// properly; file damage edits the file's own bytes.
/// </summary>
public sealed class StoreMutator
{
    private static readonly JsonSerializerOptions _fileJson = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, WriteIndented = true };
    /// <summary>
    /// Cases pick from this array by index, so adding or reordering enum values changes which
    /// damage a known seed and number give.
    /// </summary>
    private static readonly Damage[] _damages = Enum.GetValues<Damage>();
    private static readonly StorePart[] _parts = Enum.GetValues<StorePart>();
    private static readonly byte[] _byteOrderMark = [0xEF, 0xBB, 0xBF];

    /// <summary>
    /// The caller's own array, not a copy: changing it later would change the file damage but not
    /// the record damage, which starts from the parsed store.
    /// </summary>
    private readonly byte[] _file;
    private readonly JsonObject _store;

    /// <param name="file">A store file as the game wrote it, holding both records.</param>
    public StoreMutator(byte[] file)
    {
        _file = file;
        _store = JsonNode.Parse(file)!.AsObject();
        // Both records must be present, because Make looks up either one without checking again.
        if (!_store.ContainsKey(Main.SaveKey) || !_store.ContainsKey(Param.SaveKey))
            throw new ArgumentException("the store file holds no saved game");
    }

    public StoreCase Make(int seed, int number)
    {
        // Seed 1 and number 5 give 1000008. Overflow wraps around instead of throwing, so large
        // seeds work as well.
        var random = new Random(unchecked(seed * 1_000_003 + number));
        var part = _parts[random.Next(_parts.Length)];
        var damage = _damages[random.Next(_damages.Length)];
        if (part == StorePart.File)
        {
            var (bytes, what) = DamageFile(random, damage);
            return new StoreCase(number, part, damage, what, bytes);
        }
        // Only the two record parts get here, as file damage has already returned.
        var key = part == StorePart.GameRecord ? Main.SaveKey : Param.SaveKey;
        var record = _store[key]!.GetValue<string>();
        if (damage == Damage.InvalidUtf8)
        {
            // Bytes that are no UTF-8 can only stand in the file, inside the record's text.
            var (bytes, at) = InsideRecordText(random, key);
            return new StoreCase(number, part, damage, $"bytes C3 28 FF put at {at} of the file, inside \"{key}\"", bytes);
        }
        var (text, description) = DamageRecord(random, damage, record);
        return new StoreCase(number, part, damage, description, WithRecord(key, text));
    }

    /// <summary>
    /// Returns the new record text, not yet wrapped in the file. The record must be a JSON object
    /// with at least one key, or the draw of a key fails.
    /// </summary>
    private (string Text, string What) DamageRecord(Random random, Damage damage, string record)
    {
        var json = JsonNode.Parse(record)!.AsObject();
        var keys = json.Select(p => p.Key).ToArray();
        var key = keys[random.Next(keys.Length)];
        switch (damage)
        {
            case Damage.Truncation:
                // The length runs from 0 to one less than the whole, so at least one character is
                // lost and the text may end up empty.
                var length = random.Next(record.Length);
                return (record[..length], $"cut to {length} of {record.Length} characters");
            case Damage.ByteFlips:
                var chars = record.ToCharArray();
                var flips = 1 + random.Next(4);
                var where = new List<int>();
                for (var i = 0; i < flips; i++)
                {
                    var at = random.Next(chars.Length);
                    // Flips one of the low seven bits and clears everything above them, so the
                    // result is ASCII: '0' (0x30) with bit 3 flipped becomes '8' (0x38). One
                    // position can be drawn twice, and the same bit twice restores an ASCII
                    // character.
                    chars[at] = (char)((chars[at] ^ (1 << random.Next(7))) & 0x7F);
                    where.Add(at);
                }
                return (new string(chars), "bits flipped at " + string.Join(", ", where));
            case Damage.DuplicateKey:
                var other = Pick(random, ["0", "-1", "99", "true", "[]", "\"x\"", "1e9"]);
                // Drops the opening brace and writes a new one with the extra entry behind it:
                // {"a":5} with 99 becomes {"a":99,"a":5}. The text is joined by hand because a
                // JsonObject cannot hold a key twice.
                return ("{\"" + key + "\":" + other + "," + record.TrimStart()[1..], $"\"{key}\" given twice, first as {other}");
            case Damage.ByteOrderMark:
                return ("\uFEFF" + record, "a byte-order mark before the record");
            case Damage.MissingKey:
                json.Remove(key);
                return (json.ToJsonString(), $"\"{key}\" removed");
        }
        // The kinds left all replace a value. InvalidUtf8 was handled in Make and would throw in
        // Value.
        var (path, value, what) = Value(random, damage, json, key);
        Replace(json, path, value);
        return (json.ToJsonString(), $"{path} set to {what}");
    }

    /// <summary>A replacement value of the damage's kind, for a key or for one entry of an array key.</summary>
    private static (string Path, JsonNode? Value, string What) Value(Random random, Damage damage, JsonObject json, string key)
    {
        var path = key;
        // The "or" patterns all belong to "damage is", so the array test holds for all three
        // kinds. An entry's path looks like "name[3]", which Replace takes apart; other kinds
        // replace the whole array.
        if (json[key] is JsonArray array && array.Count > 0 && damage is Damage.HugeNumber or Damage.NegativeNumber or Damage.WrongType)
            path = $"{key}[{random.Next(array.Count)}]";
        switch (damage)
        {
            case Damage.WrongType:
                // Parsing "null" yields a null reference, which is why the value is nullable;
                // assigning it writes a JSON null.
                var wrong = Pick(random, ["\"7\"", "{}", "[]", "true", "null", "[1,2]", "1.5", "{\"a\":1}"]);
                return (path, JsonNode.Parse(wrong), wrong);
            case Damage.HugeNumber:
                // Values around the limits of number types: the largest int and one more, float's
                // range passed by 1e39, 2^53 + 1, which a double cannot hold exactly, and an
                // integer too large for 64 bits.
                var huge = Pick(random, ["2147483647", "2147483648", "1e39", "3.4e38", "1e308", "9007199254740993", "99999999999999999999"]);
                return (path, JsonNode.Parse(huge), huge);
            case Damage.NegativeNumber:
                var negative = Pick(random, ["-1", "-2147483648", "-1e308", "-0.0001", "-1440", "-3.4e38"]);
                return (path, JsonNode.Parse(negative), negative);
            case Damage.NonFiniteNumber:
                // Not JSON numbers at all: as bare words the text stops being JSON, as strings they are of the wrong type.
                var word = Pick(random, ["NaN", "Infinity", "-Infinity"]);
                return random.Next(2) == 0 ? (path, RawJson.Mark(word), word + " as bare text") : (path, JsonValue.Create(word), $"\"{word}\"");
            case Damage.LongString:
                // Sizes are powers of two from 4096 (1 << 12) to 1048576 (1 << 20).
                var size = 1 << (12 + random.Next(9));
                return (path, JsonValue.Create(new string('я', size)), $"a string of {size} characters");
            case Damage.DeepNesting:
                // The record's own object adds a level, so 64 arrays make 65. System.Text.Json
                // reads 64 levels by default, and the choices lie on both sides of that.
                var depth = Pick(random, [9, 64, 65, 1000, 100_000]);
                return (path, RawJson.Nested(depth), $"arrays nested {depth} deep");
            case Damage.MillionArray:
                // Repeats the array's own first entry where there is one, so the entries keep
                // their type and only the count is extreme.
                return (path, RawJson.Million(json[key] is JsonArray a && a.Count > 0 ? a[0]!.ToJsonString() : "0"), "an array of a million entries");
            default:
                throw new ArgumentOutOfRangeException(nameof(damage), damage, null);
        }
    }

    /// <summary>
    /// Sets a key or an array entry. Values that JsonNode cannot hold (bare words, deep nesting, a million entries)
    /// are marked and written out as raw text.
    /// </summary>
    private static void Replace(JsonObject json, string path, JsonNode? value)
    {
        // A bracket marks an array entry, so record keys must not contain one. "name[12]" splits
        // into the key "name" and the index 12.
        var bracket = path.IndexOf('[');
        if (bracket < 0)
        {
            json[path] = value;
            return;
        }
        var index = int.Parse(path[(bracket + 1)..^1], CultureInfo.InvariantCulture);
        json[path[..bracket]]!.AsArray()[index] = value;
    }

    private byte[] WithRecord(string key, string recordText)
    {
        // Copied by writing and parsing again, so the next case starts from the undamaged store.
        var copy = JsonNode.Parse(_store.ToJsonString())!.AsObject();
        // Marks are expanded before the text becomes a string value, so broken JSON is escaped
        // inside the quotes and the file around it stays readable.
        copy[key] = RawJson.Expand(recordText);
        return Encoding.UTF8.GetBytes(copy.ToJsonString(_fileJson));
    }

    private (byte[] Bytes, int At) InsideRecordText(Random random, string key)
    {
        var text = Encoding.UTF8.GetString(_file);
        var start = text.IndexOf("\"" + key + "\":", StringComparison.Ordinal);
        // Skips the key, its two quotes and the colon, then steps past the value's opening quote.
        // For "sv" that is 5 characters before the search begins.
        var valueStart = text.IndexOf('"', start + key.Length + 3) + 1;
        var valueEnd = text.IndexOf("\",", valueStart, StringComparison.Ordinal);
        if (valueEnd < 0) valueEnd = text.IndexOf('"', valueStart);
        // The position was found in characters but the insertion counts bytes, and a Cyrillic
        // letter takes two bytes in UTF-8. Max keeps the draw valid when the range is empty.
        var at = Encoding.UTF8.GetByteCount(text.AsSpan(0, valueStart + random.Next(Math.Max(1, valueEnd - valueStart))));
        return (Insert(_file, at, [0xC3, 0x28, 0xFF]), at);
    }

    private (byte[] Bytes, string What) DamageFile(Random random, Damage damage)
    {
        // Drawn before the kind is looked at, even for kinds that ignore it; moving the draw would
        // change the later ones.
        var key = random.Next(3) switch { 0 => Main.SaveKey, 1 => Param.SaveKey, _ => "$writerVersion" };
        switch (damage)
        {
            case Damage.Truncation:
                var length = random.Next(_file.Length);
                return (_file[..length], $"file cut to {length} of {_file.Length} bytes");
            case Damage.ByteFlips:
                // Cloned because the loaded bytes serve the later cases too.
                var bytes = (byte[])_file.Clone();
                var flips = 1 + random.Next(8);
                var where = new List<int>();
                for (var i = 0; i < flips; i++)
                {
                    var at = random.Next(bytes.Length);
                    // All eight bits can flip here, unlike in a record, so the file may stop being
                    // valid UTF-8.
                    bytes[at] ^= (byte)(1 << random.Next(8));
                    where.Add(at);
                }
                return (bytes, "file bits flipped at bytes " + string.Join(", ", where));
            case Damage.ByteOrderMark:
                return ([.. _byteOrderMark, .. _file], "a byte-order mark before the file");
            case Damage.InvalidUtf8:
                var place = random.Next(_file.Length);
                return (Insert(_file, place, [0xFF, 0xFE, 0xC0, 0x80]), $"bytes FF FE C0 80 put at byte {place} of the file");
            case Damage.MissingKey:
                return (FileWith(key, null, remove: true), $"\"{key}\" removed from the file");
            case Damage.DuplicateKey:
                var text = Encoding.UTF8.GetString(_file);
                var brace = text.IndexOf('{');
                // The added entry holds an empty record and comes first; the game's own entry
                // follows it unchanged.
                var copy = text.Insert(brace + 1, $"\n  \"{key}\": \"{{}}\",");
                return (Encoding.UTF8.GetBytes(copy), $"\"{key}\" given twice in the file, first as \"{{}}\"");
            case Damage.LongString:
                return (FileWith("long" + new string('k', 1 << 16), JsonValue.Create(new string('я', 1 << 20))), "a key of 65 536 characters with a text of 1 048 576");
        }
        // Mostly bare values where the store expects strings. The version's huge and negative
        // values keep their quotes, so the file still reads as a store and the version text itself
        // is tested.
        var raw = damage switch
        {
            Damage.WrongType => Pick(random, ["1", "true", "null", "{}", "[\"a\"]", "{\"money\":1}"]),
            Damage.HugeNumber => key == "$writerVersion" ? "\"999999999.0.0\"" : "1e400",
            Damage.NegativeNumber => key == "$writerVersion" ? "\"-1\"" : "-2147483649",
            Damage.NonFiniteNumber => Pick(random, ["NaN", "Infinity", "-Infinity"]),
            Damage.DeepNesting => new string('[', 2000) + new string(']', 2000),
            Damage.MillionArray => "[" + string.Join(',', Enumerable.Repeat("\"x\"", 1_000_000)) + "]",
            _ => throw new ArgumentOutOfRangeException(nameof(damage), damage, null),
        };
        var marked = RawJson.Mark(raw);
        var file = Encoding.UTF8.GetString(FileWith(key, marked));
        // Expanded after the whole file is written, so the raw value stands in the file itself,
        // not inside a string. The description is cut to 40 characters because the million-entry
        // array is about four million long.
        return (Encoding.UTF8.GetBytes(RawJson.Expand(file)), $"\"{key}\" in the file set to {(raw.Length > 40 ? raw[..40] + "…" : raw)}");
    }

    /// <summary>
    /// Sets the key, adding it if absent, or removes it; removing an absent key leaves the content
    /// as it was.
    /// </summary>
    private byte[] FileWith(string key, JsonNode? value, bool remove = false)
    {
        var copy = JsonNode.Parse(_store.ToJsonString())!.AsObject();
        if (remove) copy.Remove(key);
        else copy[key] = value;
        return Encoding.UTF8.GetBytes(copy.ToJsonString(_fileJson));
    }

    private static byte[] Insert(byte[] bytes, int at, byte[] inserted) => [.. bytes.AsSpan(0, at), .. inserted, .. bytes.AsSpan(at)];

    private static T Pick<T>(Random random, T[] choices) => choices[random.Next(choices.Length)];
}
