namespace Velorn.Core.Content;

/// <summary>Holds the table of the coding songs, and knows their files.</summary>
public sealed class CodingSongManager : Component
{
    public CodingSongData _CodingSongData => CodingSongData.Table;

    public static bool ExistDownloadedStreamingVideo(string movieFileName) => VideoFolder.Holds(movieFileName);

    /// <summary>The file in the player's language; empty for an id that no song has.</summary>
    public string GetMovieFileName(int id) =>
        _CodingSongData.list.Find(row => row.id == id) is { } song ? $"{KoreanVariant.Of(song.fileName)}.{song.extension}" : "";

    protected override void OnFirstFrame() => WWWDownloaderHandler.Instance?.DownloadCodingSongVideo();
}
