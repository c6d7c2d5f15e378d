/*
 * Restores the user's id and nickname from stored settings, then gives WebConnector the server
 * address and the fields that go with every request. Init settles the id first, because the
 * connector receives it.
 */
using Velorn.Engine.Storage;
using Velorn.Inventor.Toolkit;

namespace Velorn.Core.Web;

/// <summary>Identifies the user and sets the web connector up. The game itself never makes one, and so sends nothing.</summary>
public sealed class QJNetworkManager : TEVSingleton<QJNetworkManager>
{
    const string _KEY_USERID = "QJ_USERID";
    const string _KEY_NICKNAME = "QJ_NICKNAME";

    /// <summary>
    /// The initial empty text goes straight to the backing field, so creating the object leaves the
    /// stored id alone.
    /// </summary>
    public string UserID { get; set => StoredSettings.SetString(_KEY_USERID, field = value); } = "";

    public string NickName { get; set => StoredSettings.SetString(_KEY_NICKNAME, field = value); } = "";

    public bool IsLogin { get; set; }

    public long Gold { get; set; }

    public long SlotCount { get; set; }

    public override void Init()
    {
        (IsLogin, SlotCount) = (false, 0);
        UserID = StoredSettings.GetString(_KEY_USERID) is not "" and var known ? known : Device.System.UniqueId;
        NickName = StoredSettings.GetString(_KEY_NICKNAME);

        var connector = WebConnector.Instance;
        connector.setIsDebug(true);
        connector.setServerUrl(TevGameConfig.getServerInfo().GameURL);
        connector.setStaticParam("version", "1.0.0");
        // The connector keeps this text, so a later change of UserID does not reach it by itself.
        connector.setStaticParam("user_id", UserID);
        connector.setStaticParam("market", (int)TevGameConfig.Market);
    }
}
