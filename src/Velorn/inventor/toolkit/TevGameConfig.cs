/*
 * Holds the inventor's fixed names and, for each server type, an object with addresses and a
 * client version. ServerType selects which of these getServerInfo returns. The version is kept in
 * the stored settings as well as in memory, and its checks treat major.minor, the release, apart
 * from the patch number.
 */
using Velorn.Engine.Storage;

namespace Velorn.Inventor.Toolkit;

/// <summary>The inventor's file names, its server addresses and the client version that goes with them.</summary>
public static class TevGameConfig
{
    public const float PixelsPerMeter = 100;
    public const string _SaveFileAssetPath = "Assets/holvikaworks/Resources/";
    public const string _SaveFileResPath = "MapData/";
    public const string _SaveFileFullPath = _SaveFileAssetPath + _SaveFileResPath;
    public const string _Extention = ".txt";
    /// <summary>
    /// The number follows with at least two digits, so stage 7 becomes Inv_Start_07.txt.
    /// </summary>
    public const string _StageName = "Inv_Start_";
    public const bool IS_DEVELOPER = true;
    public const string TEST_USERID = "";
    public const bool IS_NETWORK_DEBUG = true;
    public const string MapDataVersion = "1.0.1";
    public const int Language = 0;
    public const string TestClientVersion = "1.0.0";
    public const string OS = "A";
    public const eMarketType Market = eMarketType.Google;

    static readonly PerGame<eServerType> m_ServerType = new();

    /// <summary>
    /// Has an entry for every enum value, so the lookup in getServerInfo succeeds for any declared
    /// type.
    /// </summary>
    static readonly PerGame<Dictionary<eServerType, cServerURL>> ServerList =
        new(() => Enum.GetValues<eServerType>().ToDictionary(type => type, type => new cServerURL(type)));

    /// <summary>The servers that a build can talk to.</summary>
    public enum eServerType
    {
        DevServer,
        TestServer,
        RealServer,
    }

    /// <summary>The shops that a build can come from.</summary>
    public enum eMarketType
    {
        Apple,
        Google,
        Web,
    }

    public static string CDN_TEST_URL => Settings.Address("storageAddress").AbsoluteUri;

    /// <summary>
    /// Returned by reference, so callers can assign to it to switch servers.
    /// </summary>
    public static ref eServerType ServerType => ref m_ServerType.Value;

    /// <summary>Where the authoring tool writes a stage, counted from the documents folder.</summary>
    public static string GetSaveFilePath(int _stageNum) => $"{_SaveFileFullPath}{_StageName}{_stageNum:D2}{_Extention}";

    public static cServerURL getServerInfo() => ServerList.Value[ServerType];

    /// <summary>One server's addresses, and the version (major.minor.patch) that this client has reached with it.</summary>
    public sealed class cServerURL
    {
        const string BuiltVersion = "1.0.0";

        /// <summary>
        /// The initialisers have already set ClientVersion to BuiltVersion, and the stored version
        /// is compared with that. A stored 0.9.4 is of an older release and is replaced by 1.0.0,
        /// in the settings too; a stored 1.0.3 is of the same release and is kept.
        /// </summary>
        public cServerURL(eServerType type)
        {
            Type = type;
            var stored = StoredSettings.GetString(ClientVersionKey, BuiltVersion);
            if (checkClientUpdateVersion(stored))
                changeVersion(BuiltVersion);
            else
                ClientVersion = stored;
        }

        public string GameURL { get; } = new Uri(Host, "inventor/client/").AbsoluteUri;

        public string SheetURL { get; } = new Uri(Host, "ostrel/master_data/gz/").AbsoluteUri;

        public string PageURL { get; } = "";

        /// <summary>
        /// The bare host name, without scheme, port or path.
        /// </summary>
        public string SocketURL { get; } = Host.Host;

        /// <summary>
        /// Built from the market and not from the server type, so the entries read and write one
        /// stored value.
        /// </summary>
        public string ClientVersionKey { get; } = $"{Market}ClientKey";

        public string ClientVersion { get; private set; } = BuiltVersion;

        public eServerType Type { get; }

        static Uri Host => Settings.Address("gameServerAddress");

        public bool checkClientUpdateVersion(string beforeVersion) => Release(beforeVersion) < Release(ClientVersion);

        public bool checkPatchVersion(string ServerVersion) => Release(ClientVersion) < Release(ServerVersion);

        /// <summary>
        /// Compares the third number alone, so it means something only once the releases are known
        /// to agree.
        /// </summary>
        public bool checkInfoVersion(string ServerVersion) =>
            Version.Parse(ClientVersion).Build < Version.Parse(ServerVersion).Build;

        /// <summary>
        /// Sets the property and the stored setting together, so the next start finds the same
        /// version.
        /// </summary>
        public void changeVersion(string ServerVersion) =>
            StoredSettings.SetString(ClientVersionKey, ClientVersion = ServerVersion);

        /// <summary>Takes a later patch; a later release needs more than a new number.</summary>
        public void setVersion(string ServerVersion)
        {
            // From 1.0.2, a server version of 1.0.5 is taken, but 1.1.0 is refused because its
            // release is later.
            if (!checkPatchVersion(ServerVersion) && checkInfoVersion(ServerVersion))
                changeVersion(ServerVersion);
        }

        /// <summary>
        /// The patch is replaced by zero: 1.0.7 gives 1.0.0.
        /// </summary>
        public string getResourceVersion() => $"{Release(ClientVersion)}.0";

        /// <summary>
        /// Drops the patch and compares by number, so 1.10 is later than 1.9. Version.Parse throws
        /// on text that is not a version.
        /// </summary>
        static Version Release(string version) => Version.Parse(Version.Parse(version).ToString(fieldCount: 2));
    }
}
