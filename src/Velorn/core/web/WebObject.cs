namespace Velorn.Core.Web;

/// <summary>One request to the game server, and its result.</summary>
public sealed class WebObject
{
    readonly Dictionary<string, string> Params = [];
    string m_ApiURL = "";

    public WebObject(WebDelegate? selector = null) => WebEvent += selector;

    public delegate void WebDelegate(Dictionary<string, object?> result);

    public delegate void WebErrorDelegate();

    /// <summary>Raised with the answer; a failure is the answer "valid" = "N".</summary>
    public event WebDelegate? WebEvent;

    /// <summary>Never raised: failures come through <see cref="WebEvent"/>.</summary>
    public WebErrorDelegate? WebError { get; set; }

    public Dictionary<string, object?>? Result { get; private set; }

    /// <summary>Sets the path below the server's address.</summary>
    public void setApiURL(string apiURL) => m_ApiURL = apiURL;

    public string getApiURL() => m_ApiURL;

    public void setParam(string key, string value) => Params[key] = value;

    public void setParam(string key, int value) => setParam(key, value.ToString());

    public IReadOnlyDictionary<string, string> getParam() => Params;

    public void setResult(Dictionary<string, object?>? result) => Result = result;

    public void sendResult()
    {
        if (Result is not null)
            WebEvent?.Invoke(Result);
    }
}
