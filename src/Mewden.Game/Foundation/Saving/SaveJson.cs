/*
 * Writes and reads saved values with two number converters, so that a value saved as a float can
 * later be read as a ulong. Both also apply to numbers inside larger values.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Mewden.Game.Foundation;

/// <summary>The JSON form of a saved value.</summary>
internal static class SaveJson
{
    private static readonly JsonSerializerOptions options = new() { Converters = { new Fraction(), new Count() } };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, options);

    /// <summary>
    /// A null value can be written, as "null", but reading it back throws.
    /// </summary>
    public static T Read<T>(string json) =>
        JsonSerializer.Deserialize<T>(json, options) ?? throw new JsonException("It is null.");

    /// <summary>Writes a whole number with ".0".</summary>
    private sealed class Fraction : JsonConverter<float>
    {
        public override float Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => reader.GetSingle();

        public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
        {
            // 3 becomes "3.0", while 0.5 and 1E+20 stay as they are. The invariant culture keeps
            // the decimal sign a point, as JSON needs.
            var text = value.ToString(CultureInfo.InvariantCulture);
            writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : $"{text}.0");
        }
    }

    /// <summary>Reads a count that was written as a fraction.</summary>
    private sealed class Count : JsonConverter<ulong>
    {
        /// <summary>
        /// "12.0" is no whole number to the reader, so it goes through a float and gives 12. On
        /// that path 2.7 gives 2, a negative gives 0, and counts above 16777216 may be rounded.
        /// </summary>
        public override ulong Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TryGetUInt64(out var whole) ? whole : ulong.CreateSaturating(reader.GetSingle());

        public override void Write(Utf8JsonWriter writer, ulong value, JsonSerializerOptions options) =>
            writer.WriteNumberValue(value);
    }
}
