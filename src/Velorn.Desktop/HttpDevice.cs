/*
 * Posts forms and downloads files for the game, with all the work started on the thread pool.
 * PostForm and web downloads go through Send, which passes the body to Copy; a file address goes
 * to Copy directly. Copy therefore holds the size limit and the limit on silence for both.
 */
using System.Text;

namespace Velorn.Desktop;

/// <summary>The real web, and the disk for file addresses.</summary>
public sealed class HttpDevice : IHttp, IDisposable
{
    /// <summary>
    /// 4 &lt;&lt; 20 is 4,194,304 bytes. It bounds form answers, which are held in memory; a
    /// download brings its own limit.
    /// </summary>
    const int MaxAnswerBytes = 4 << 20;

    /// <summary>How long a server may stay silent. A slow download may take as long as it needs.</summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly HttpClient client = new() { Timeout = Patience };

    public Task<string> PostForm(Uri address, IReadOnlyList<KeyValuePair<string, string>> fields, CancellationToken cancel) =>
        Task.Run(async () =>
        {
            using var answer = new MemoryStream();
            await Send(new(HttpMethod.Post, address) { Content = new FormUrlEncodedContent(fields) }, answer, MaxAnswerBytes,
                cancel);
            // GetString keeps a leading byte order mark, which is cut off here so that the text
            // starts with its content.
            return Encoding.UTF8.GetString(answer.ToArray()).TrimStart('\uFEFF');
        }, cancel);

    public Task Download(Uri address, Stream into, long maxBytes, CancellationToken cancel) => Task.Run(async () =>
    {
        if (address.IsFile)
        {
            await using var file = File.OpenRead(address.LocalPath);
            await Copy(file, into, maxBytes, cancel);
        }
        else
        {
            await Send(new(HttpMethod.Get, address), into, maxBytes, cancel);
        }
    }, cancel);

    public void Dispose() => client.Dispose();

    static async Task Copy(Stream from, Stream into, long maxBytes, CancellationToken cancel)
    {
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(cancel);
        var piece = new byte[1 << 16];
        while (true)
        {
            // Each round starts the 30 seconds again, so only a gap between pieces ends the copy,
            // not its total length.
            silence.CancelAfter(Patience);
            var count = await from.ReadAsync(piece, silence.Token);
            if (count == 0)
                return;
            // Checked before the write, so the target never gets more than maxBytes. With a limit
            // of 100,000, a first piece of 65,536 leaves 34,464, and a second of 40,000 throws
            // unwritten.
            if ((maxBytes -= count) < 0)
                throw new IOException("The answer is too long.");
            await into.WriteAsync(piece.AsMemory(0, count), cancel);
        }
    }

    async Task Send(HttpRequestMessage request, Stream into, long maxBytes, CancellationToken cancel)
    {
        using (request)
        {
            // Returns once the headers are in. The client's Timeout covers only the time up to
            // then, and the body is left to Copy's.
            using var response = await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, cancel);
            await Copy(await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(cancel), into, maxBytes, cancel);
        }
    }
}
