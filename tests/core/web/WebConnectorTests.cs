/*
 * Sends seven requests through WebConnector to an HttpListener that gives each a different answer,
 * good or broken. The server's thread logs each request and the callbacks log each result in one
 * shared journal, whose order must be request, result, request, result. Afterwards the server
 * stops, and one more request must still end with a result.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Velorn.Core.Web;
using Velorn.Engine.Storage;

namespace Velorn.Tests.Core;

/// <summary>The web client against a real server on the loopback interface.</summary>
public sealed class WebConnectorTests
{
    /// <summary>
    /// These fields stand ahead of a request's own. A parameter of the same name does not replace
    /// them, so "market" is sent twice.
    /// </summary>
    const string StaticFields = "version=1.0.0&user_id=headless&market=1";

    [Fact]
    public void RequestsGoOutInTurnAndAFailureNeverStopsTheQueue()
    {
        (int Status, string Body, string Valid)[] answers =
        [
            (200, """{"valid":"Y","gold":12}""", "Y"),
            (500, """{"valid":"Y"}""", "N"),
            (200, "", "N"),
            (200, "<html>", "N"),
            (200, "[1]", "N"),
            (200, """{"valid":"Y","valid":"Y"}""", "N"),
            (200, """{"valid":true}""", "True"),
        ];
        // The server's thread and the callbacks both write here, hence a concurrent queue.
        var journal = new ConcurrentQueue<string>();
        using var server = new HttpListener { Prefixes = { $"http://127.0.0.1:{FreePort()}/" } };
        server.Start();
        // Runs beside the test, since GetContext blocks until a request arrives; the loop ends
        // after the last answer.
        _ = Task.Run(() =>
        {
            foreach (var (status, body, _) in answers)
            {
                var call = server.GetContext();
                var form = new StreamReader(call.Request.InputStream).ReadToEnd();
                journal.Enqueue($"{call.Request.HttpMethod} {call.Request.RawUrl} {form}");
                call.Response.StatusCode = status;
                call.Response.Close(Encoding.UTF8.GetBytes(body), willBlock: true);
            }
        });

        using var game = Playthrough.Empty();
        var settings = $$"""{ "gameServerAddress": "{{server.Prefixes.Single()}}" }""";
        File.WriteAllText(Path.Combine(game.DataFolder, Settings.FileName), settings);
        Assert.Equal("headless", QJNetworkManager.Instance.UserID);
        // Kept, so that the next launch is the same user.
        Assert.Equal("headless", StoredSettings.GetString("QJ_USERID"));
        var expected = new List<string>();
        // The whole batch is queued before Until lets the game run, so sending in turn is the
        // connector's doing. Only a 200 with a well-formed object keeps its own "valid"; an error
        // status, an empty body, a list or a repeated key gives "N", and true becomes the text
        // "True".
        foreach (var (index, answer) in answers.Index())
        {
            var request = new WebObject(result => journal.Enqueue($"valid={result["valid"]}"));
            request.setApiURL("save");
            request.setParam("market", index);
            request.setParam("name", "a&b=é");
            WebConnector.Instance.request(request);
            expected.Add($"POST /inventor/client/save {StaticFields}&market={index}&name=a%26b%3D%C3%A9");
            expected.Add($"valid={answer.Valid}");
        }

        game.Until(() => journal.Count == expected.Count);
        Assert.Equal(expected, journal);

        server.Stop();
        var unanswered = new WebObject();
        WebConnector.Instance.request(unanswered);
        // With nobody listening, Result must still be filled in, or whoever waits for it would
        // wait for ever.
        game.Until(() => unanswered.Result is not null);
        Assert.Equal("N", unanswered.Result!["valid"]);
    }

    /// <summary>
    /// Port 0 lets the system choose a free port. The probe is disposed on return, which releases
    /// the port for the listener.
    /// </summary>
    static int FreePort()
    {
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }
}
