using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Harrowdeep.Game;

/// <summary>The strict mapping of table documents: exact keys, no unknown keys, no numbers as text.</summary>
internal static class TableJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        Converters = { new StrictDoubleConverter() },
    };

    /// <summary>A double cell takes a finite number with a fraction or exponent, or an integer that fits 32 bits.</summary>
    private sealed class StrictDoubleConverter : JsonConverter<double>
    {
        public override double Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            if (reader.TokenType != JsonTokenType.Number)
                throw new JsonException("a number was expected");
            ReadOnlySpan<byte> raw = reader.HasValueSequence ? reader.ValueSequence.ToArray() : reader.ValueSpan;
            if (raw.IndexOfAny((byte)'.', (byte)'e', (byte)'E') >= 0)
            {
                // An exponent past the range of doubles would read as infinity and poison every sum it enters.
                double value = reader.GetDouble();
                return double.IsFinite(value)
                    ? value
                    : throw new JsonException(
                        "the number " + System.Text.Encoding.UTF8.GetString(raw) + " is beyond the range of doubles"
                    );
            }
            if (reader.TryGetInt32(out int whole))
                return whole;
            throw new JsonException("the integer " + System.Text.Encoding.UTF8.GetString(raw) + " is beyond 32 bits");
        }

        public override void Write(Utf8JsonWriter writer, double value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }
}
