/*
 * Converts vectors and colours to and from JSON. The two vector converters share a base that reads
 * an array into a zeroed Vector3 and lets From shape the result; for writing, Numbers supplies the
 * elements to join. Colours go through Colour's own text form instead.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Velorn.Engine.Maths;

/// <summary>A value that JSON holds as a short array of numbers; those left out are 0.</summary>
abstract class NumbersJson<T> : JsonConverter<T>
{
    public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        var numbers = Vector3.Zero;
        // Ends on the closing bracket, where the serializer expects a converter to stop. An empty
        // array gives zero and [5] gives (5, 0, 0), while a fourth number throws, as a Vector3 has
        // no index 3.
        for (var i = 0; reader.Read() && reader.TokenType != JsonTokenType.EndArray; i++)
            numbers[i] = reader.GetSingle();
        return From(numbers);
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
        writer.WriteRawValue($"[{string.Join(", ", Numbers(value))}]");

    protected abstract T From(Vector3 numbers);

    protected abstract float[] Numbers(T value);
}

/// <summary>[x, y].</summary>
sealed class Vector2Json : NumbersJson<Vector2>
{
    /// <summary>
    /// A third number is read but dropped.
    /// </summary>
    protected override Vector2 From(Vector3 numbers) => numbers.XY();

    protected override float[] Numbers(Vector2 value) => [value.X, value.Y];
}

/// <summary>[x, y] or [x, y, z].</summary>
sealed class Vector3Json : NumbersJson<Vector3>
{
    protected override Vector3 From(Vector3 numbers) => numbers;

    protected override float[] Numbers(Vector3 value) => [value.X, value.Y, value.Z];
}

/// <summary>"#RRGGBB" or "#RRGGBBAA".</summary>
sealed class ColourJson : JsonConverter<Colour>
{
    public override Colour Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Colour.Parse(reader.GetString()!);

    public override void Write(Utf8JsonWriter writer, Colour value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString());
}
