/*
 * Converts values to JSON nodes and back for TagFile, whose Load calls Accepts before Read and
 * gives the caller's default when the shape does not fit. Lists hand each item to the element's
 * own type, so they can nest.
 */
using System.Text.Json.Nodes;

namespace Velorn.Engine.Storage;

/// <summary>How values of one type are laid out in a <see cref="TagFile"/>.</summary>
public abstract class SaveType<T>
{
    /// <summary>Whether the stored value has this type's shape.</summary>
    public abstract bool Accepts(JsonNode? stored);

    public abstract JsonNode Write(T value);

    public abstract T Read(JsonNode stored);
}

/// <summary>The types that every file knows.</summary>
public static class SaveType
{
    public static SaveType<string?> Text { get; } = new Plain<string?>(value => JsonValue.Create(value)!);

    public static SaveType<int> Int { get; } = new Plain<int>(value => value);

    /// <summary>
    /// JSON has no NaN or infinity, so either is stored as 0 rather than failing when the file is
    /// serialised.
    /// </summary>
    public static SaveType<float> Float { get; } = new Plain<float>(value => float.IsFinite(value) ? value : 0f);

    public static SaveType<bool> Flag { get; } = new Plain<bool>(value => value);

    public static SaveType<List<int>?> IntList { get; } = ListOf(Int);

    public static SaveType<List<T>?> ListOf<T>(SaveType<T> element) => new Many<T>(element);

    sealed class Plain<T>(Func<T, JsonNode> write) : SaveType<T>
    {
        public override bool Accepts(JsonNode? stored) => stored is JsonValue value && value.TryGetValue<T>(out _);

        public override JsonNode Write(T value) => write(value);

        public override T Read(JsonNode stored) => stored.GetValue<T>();
    }

    sealed class Many<T>(SaveType<T> element) : SaveType<List<T>?>
    {
        /// <summary>
        /// One item that does not fit refuses the whole list: [1, 2.5] read from a file is no
        /// IntList, while an empty array is.
        /// </summary>
        public override bool Accepts(JsonNode? stored) => stored is JsonArray items && items.All(element.Accepts);

        /// <summary>
        /// A null list does not get here from TagFile.Save, which stores the null itself.
        /// </summary>
        public override JsonNode Write(List<T>? value) => new JsonArray([.. value!.Select(element.Write)]);

        public override List<T> Read(JsonNode stored) => [.. stored.AsArray().Select(item => element.Read(item!))];
    }
}
