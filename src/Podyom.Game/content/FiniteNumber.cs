using System.Text.Json;
using System.Text.Json.Serialization;

namespace Podyom.Game;

/// <summary>
/// Catalogue numbers must be finite: the reader turns a number too large for its type (1e400) into infinity without
/// a word, and an infinite price or wear would run through every rule. These converters refuse it where it stands,
/// so the message names the entry and the field. A refusal carries no message of its own: the reader then writes its
/// usual one, "could not be converted", with the path of the value.
/// </summary>
internal static class FiniteNumber
{
    public sealed class Single : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.Number) throw new JsonException();
            var value = reader.GetSingle();
            return float.IsFinite(value) ? value : throw new JsonException();
        }

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
    }

    public sealed class Double : JsonConverter<double>
    {
        public override double Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.Number) throw new JsonException();
            var value = reader.GetDouble();
            return double.IsFinite(value) ? value : throw new JsonException();
        }

        public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options) => writer.WriteNumberValue(value);
    }
}
