namespace Velorn.Engine.Devices;

/// <summary>
/// The web. The tasks run off the game's thread, so wait for them with <see cref="Wait.For(Task)"/>. One fails when the
/// server cannot be reached, stalls, answers with an error or sends too much.
/// </summary>
public interface IHttp
{
    /// <summary>Posts a form, in which a name may be repeated, and gives the answer's text.</summary>
    Task<string> PostForm(Uri address, IReadOnlyList<KeyValuePair<string, string>> fields, CancellationToken cancel);

    /// <summary>Copies what lies at an HTTP(S) or file address into a stream.</summary>
    Task Download(Uri address, Stream into, long maxBytes, CancellationToken cancel);
}
