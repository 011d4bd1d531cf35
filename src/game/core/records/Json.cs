/*
 * Turns records into JSON and back through one shared set of options, so both directions agree on
 * the format. The options call a filter that strips each type's contract down to its filled
 * fields, and a converter for long values. Indented text is the compact text laid out again, so
 * both layouts carry the same data.
 */
using System.Globalization;
using System.Reflection;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Marrowdeen;

/// <summary>The JSON form of every record: public fields in order, enums by name, and nothing for what is empty.</summary>
public static class Json
{
    const char ByteOrderMark = '\uFEFF';

    /// <summary>
    /// Enums are written by name but also read from numbers, so a parsed record can hold an
    /// undefined value; callers such as StageCheck test for that.
    /// </summary>
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new JsonStringEnumConverter(), new WideNumberConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepFilledFields } },
    };

    /// <summary>Takes either layout. Throws <see cref="JsonException"/> when the text is not such a record.</summary>
    public static T? Read<T>(string text) => JsonSerializer.Deserialize<T>(text.AsSpan().TrimStart(ByteOrderMark), Options);

    public static string Compact<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>A line for each member and element, a tab for each level, and no space after the colon.</summary>
    public static string Indented<T>(T record)
    {
        var compact = Compact(record);
        var text = new StringBuilder();
        var (depth, inString) = (0, false);
        for (var i = 0; i < compact.Length; i++)
        {
            var character = compact[i];
            // An empty pair stays together: {"a":[]} breaks before the brace but not inside the
            // brackets.
            if (!inString && character is '}' or ']' && compact[i - 1] is not ('{' or '['))
                BreakLine(--depth);

            text.Append(character);
            // The escaped character is copied along with its backslash, so \" inside a string does
            // not flip inString.
            if (character == '\\')
                text.Append(compact[++i]);
            else if (character == '"')
                inString = !inString;
            else if (!inString && character == ',')
                BreakLine(depth);
            else if (!inString && character is '{' or '[' && compact[i + 1] is not ('}' or ']'))
                BreakLine(++depth);
        }
        return text.ToString();

        void BreakLine(int tabs) => text.AppendLine().Append('\t', tabs);
    }

    static void KeepFilledFields(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        // Iterates over a copy, because the loop removes from the list.
        foreach (var member in type.Properties.ToList())
        {
            if (member.AttributeProvider is not FieldInfo)
                type.Properties.Remove(member);
            else if (member.Get is not null && !member.PropertyType.IsValueType)
                member.ShouldSerialize = (_, value) => value is not (null or "" or bool[] { Length: 0 });
        }
    }

    /// <summary>Quotes a number that other readers would round to a double.</summary>
    sealed class WideNumberConverter : JsonConverter<long>
    {
        /// <summary>
        /// A string that is no long falls through to GetInt64, which throws.
        /// </summary>
        public override long Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.TokenType == JsonTokenType.String && long.TryParse(reader.GetString(), CultureInfo.InvariantCulture, out var quoted)
                ? quoted
                : reader.GetInt64();

        public override void Write(Utf8JsonWriter writer, long value, JsonSerializerOptions options)
        {
            // 9007199254740993 becomes 9007199254740992 as a double, so it is quoted. Int128 also
            // holds 2^63, to which long.MaxValue rounds.
            if ((Int128)(double)value == value)
                writer.WriteNumberValue(value);
            else
                writer.WriteStringValue(value.ToString(CultureInfo.InvariantCulture));
        }
    }
}
