using System.Text.Json;
using Velorn.Core.Util;

namespace Velorn.Core.Web;

/// <summary>Posts requests to the game server, one at a time and in the order in which they were made.</summary>
public sealed class WebConnector : Component
{
    static readonly PerGame<WebConnector?> registered = new();

    readonly List<WebObject> m_request_list = [];
    readonly Dictionary<string, string> staticParams = [];
    string SERVER_URL = "";
    bool m_IsSendPacket;

    /// <summary>Made on first use, in the scene that outlives every load.</summary>
    public static WebConnector Instance =>
        registered.Value ??= Scenes.Host.Add(new Node(nameof(WebConnector))).Attach(new WebConnector());

    public bool m_isDebug { get; private set; } = true;

    /// <summary>The text of the last good answer.</summary>
    public string JsonResult { get; private set; } = "";

    /// <summary>Reading it clears it.</summary>
    public bool IsSendPacket => Interlocked.Exchange(ref m_IsSendPacket, false);

    /// <summary>What a prompt would say after the last refusal or failure. Nothing shows it.</summary>
    public IReadOnlyDictionary<string, object>? Prompt { get; private set; }

    public void init()
    {
        Stop(nameof(Send));
        m_request_list.Clear();
    }

    public void setServerUrl(string url) => SERVER_URL = url;

    public void setIsDebug(bool isdebug) => m_isDebug = isdebug;

    /// <summary>Sets a field that goes with every request.</summary>
    public void setStaticParam(string key, string value) => staticParams[key] = value;

    public void setStaticParam(string key, int value) => setStaticParam(key, value.ToString());

    public string descript() =>
        string.Concat(staticParams.Select(field => $"staticParam : key = {field.Key} value = {field.Value}\n"));

    public void request(WebObject obj)
    {
        m_request_list.Add(obj);
        if (m_request_list.Count == 1)
            reTryRequest();
    }

    public void nextRequest()
    {
        if (m_request_list.Count > 0)
            m_request_list.RemoveAt(0);
        reTryRequest();
    }

    /// <summary>Sends the front request, in place of any attempt that is still on its way.</summary>
    public void reTryRequest()
    {
        Stop(nameof(Send));
        if (m_request_list is [var front, ..])
            Run(Send(front));
    }

    public bool checkResult(WebObject obj)
    {
        if (obj.Result is { } result && ZKDefine.convertObjectToString(result, "valid") == "N" && result.ContainsKey("msg"))
            DescribePrompt(nameof(popupBtnMessage), ZKDefine.convertObjectToString(result, "msg"));
        return true;
    }

    public void showReTryPopup() => DescribePrompt(nameof(popupYesRetry), "サーバーと通信をトライ中です。");

    public void popupBtnMessage() { }

    public void popupYesRetry() => reTryRequest();

    protected override void OnQuit() => registered.Value = null;

    /// <summary>The members of a JSON object, or none for any other text.</summary>
    static Dictionary<string, object?>? Parse(string text)
    {
        try
        {
            var json = JsonSerializer.Deserialize<JsonElement>(text);
            return json.ValueKind == JsonValueKind.Object ? ZKDefine.JsonToDictionary(json) ?? [] : null;
        }
        catch (Exception fault) when (fault is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    IEnumerable<Wait> Send(WebObject front)
    {
        JsonResult = "";
        using var abandon = new CancellationTokenSource();
        var posting = Uri.TryCreate(SERVER_URL + front.getApiURL(), UriKind.Absolute, out var address)
            ? Device.Get<IHttp>().PostForm(address, [.. staticParams, .. front.getParam()], abandon.Token)
            : Task.FromResult("");
        try
        {
            yield return Wait.For(posting);
        }
        finally
        {
            abandon.Cancel();
        }

        Deliver(front, posting.IsCompletedSuccessfully ? posting.Result : "");
    }

    void Deliver(WebObject front, string text)
    {
        var answer = Parse(text);
        JsonResult = answer is null ? "" : text;
        front.setResult(answer ?? new() { ["valid"] = "N" });
        checkResult(front);
        try
        {
            front.sendResult();
        }
        finally
        {
            // A listener that throws must not hold up those behind it.
            nextRequest();
        }

        if (answer is null)
            showReTryPopup();
    }

    void DescribePrompt(string handler, string message) =>
        Prompt = new Dictionary<string, object>
        {
            ["ok"] = true, ["ok_event_object"] = Node, ["ok_event"] = handler,
            ["message"] = message
        };
}
