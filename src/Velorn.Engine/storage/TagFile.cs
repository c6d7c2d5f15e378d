using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Velorn.Engine.Storage;

/// <summary>
/// Values under tags, kept in one file: a line with a checksum, then a JSON object. The file is read once and written at
/// every change; when the disk refuses, the values live on in memory and go out with the next write, or at the game's end.
/// </summary>
public sealed class TagFile
{
    const int ChecksumLine = 2 * SHA256.HashSizeInBytes + 1;

    static readonly PerGame<Dictionary<string, TagFile>> Opened = new(() => []);

    readonly string path;
    readonly JsonObject values;
    int openBatches;
    bool isUnwritten;

    TagFile(string path)
    {
        (this.path, values) = (path, SafeFile.Read(path, Parse) ?? []);
        World.Current.Ended += Write;
    }

    public bool IsEmpty => values.Count == 0;

    /// <summary>False while the disk has refused the latest changes.</summary>
    public bool IsWritten => !isUnwritten;

    public static TagFile At(string path) => Opened.Value.TryGetValue(path, out var file) ? file : Opened.Value[path] = new(path);

    public bool Has(string tag) => values.ContainsKey(tag);

    /// <summary>A fresh copy of the value, or <paramref name="missing"/> when the tag holds none of that type.</summary>
    public T Load<T>(string tag, SaveType<T> type, T missing) =>
        values[tag] is { } stored && type.Accepts(stored) ? type.Read(stored) : missing;

    public void Save<T>(string tag, SaveType<T> type, T value)
    {
        var stored = value is null ? null : type.Write(value);
        isUnwritten |= !Has(tag) || !JsonNode.DeepEquals(values[tag], stored);
        values[tag] = stored;
        Write();
    }

    public void Delete(string tag)
    {
        isUnwritten |= values.Remove(tag);
        Write();
    }

    public void Clear()
    {
        values.Clear();
        isUnwritten = true;
        Write();
    }

    /// <summary>Makes several changes in one write, so that the file never holds only some of them.</summary>
    public void Together(Action changes)
    {
        openBatches++;
        try
        {
            changes();
        }
        finally
        {
            openBatches--;
        }

        Write();
    }

    static byte[] Checksum(ReadOnlySpan<byte> body) =>
        Encoding.ASCII.GetBytes(Convert.ToHexStringLower(SHA256.HashData(body)) + "\n");

    static JsonObject? Parse(byte[] file)
    {
        var body = file.AsSpan(Math.Min(ChecksumLine, file.Length));
        try
        {
            return file.AsSpan().StartsWith(Checksum(body)) ? JsonNode.Parse(body) as JsonObject : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    void Write()
    {
        if (openBatches > 0 || !isUnwritten)
            return;
        var body = Encoding.UTF8.GetBytes(values.ToJsonString());
        isUnwritten = !SafeFile.Write(path, [.. Checksum(body), .. body]);
    }
}
