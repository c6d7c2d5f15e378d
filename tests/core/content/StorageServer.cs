using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Velorn.Core.Content;

namespace Velorn.Tests.Core;

/// <summary>A storage on the loopback interface that can misbehave down to the wire.</summary>
sealed class StorageServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public StorageServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}/";
        _ = Task.Run(async () =>
        {
            while (true)
                _ = Answer(await listener.AcceptTcpClientAsync());
        });
    }

    public string Address { get; }

    /// <summary>What is sent, head and all, for each path below the product's folder. Any other gets a 404.</summary>
    public ConcurrentDictionary<string, byte[]> Answers { get; } = new();

    /// <summary>Paths whose connection stays open after the answer, until the game gives it up.</summary>
    public ConcurrentBag<string> Hanging { get; } = [];

    public ConcurrentQueue<string> Requests { get; } = new();

    public static byte[] Reply(byte[] body, int status = 200, string? header = null)
    {
        header ??= $"Content-Length: {body.Length}";
        return [.. Encoding.ASCII.GetBytes($"HTTP/1.1 {status} X\r\nConnection: close\r\n{header}\r\n\r\n"), .. body];
    }

    public void Serve(string path, byte[] body) => Answers[path] = Reply(body);

    public void Dispose() => listener.Dispose();

    async Task Answer(TcpClient client)
    {
        using (client)
        {
            var request = new StreamReader(client.GetStream());
            var path = (await request.ReadLineAsync())!.Split(' ')[1].Replace($"/{TarkelConfig.ProductFolder}", "");
            while (await request.ReadLineAsync() is { Length: > 0 })
            {
            }

            var (answer, hangs) = (Answers.GetValueOrDefault(path) ?? Reply([], 404), Hanging.Contains(path));
            Requests.Enqueue(path);
            await client.GetStream().WriteAsync(answer);
            if (hangs)
                await request.ReadToEndAsync();
        }
    }
}
