using System.Collections;
using System.Text.Json;

namespace Velorn.Core.Util;

/// <summary>Plain data as JSON pairs of a kind and a value. The kinds are a closed list, so no input can name a class.</summary>
static class PlainSerialiser
{
    static readonly Type[] Scalars =
        [typeof(string), typeof(bool), typeof(int), typeof(long), typeof(float), typeof(double), typeof(DateTime),
            typeof(byte[])];

    /// <summary>Takes texts, numbers, flags, dates, bytes, and lists and text-keyed dictionaries of these.</summary>
    public static byte[] Write(object? value) => JsonSerializer.SerializeToUtf8Bytes(Pair(value));

    public static object? Read(byte[] bytes) => Value(JsonSerializer.Deserialize<JsonElement>(bytes));

    static object[]? Pair(object? value) => value switch
    {
        null => null,
        _ when Scalars.Contains(value.GetType()) => [value.GetType().Name, value],
        IDictionary map => ["Map", map.Keys.Cast<string>().ToDictionary(key => key, key => Pair(map[key]))],
        IList list => ["List", list.Cast<object?>().Select(Pair)],
        _ => throw new NotSupportedException($"A {value.GetType().Name} is not plain data."),
    };

    static object? Value(JsonElement pair) => pair.ValueKind == JsonValueKind.Null ? null : pair[0].GetString() switch
    {
        "Map" => pair[1].EnumerateObject().ToDictionary(member => member.Name, member => Value(member.Value)),
        "List" => pair[1].EnumerateArray().Select(Value).ToList(),
        var kind => pair[1].Deserialize(
            Scalars.FirstOrDefault(type => type.Name == kind)
                ?? throw new InvalidDataException($"{kind} is no kind of plain data.")),
    };
}
