namespace Velorn.Desktop.Window;

/// <summary>
/// The log of this run, in the data folder. It stops at a bound, so that a repeating fault cannot fill the disk.
/// </summary>
sealed class LogFile(string folder, bool echo) : IDisposable
{
    const int MostCharacters = 1_000_000;

    readonly Lock gate = new();
    StreamWriter? writer;
    int written;

    public void Write(string line)
    {
        if (echo)
            Console.Error.WriteLine(line);
        lock (gate)
        {
            if (written > MostCharacters)
                return;
            written += line.Length + 1;
            try
            {
                writer ??= new StreamWriter(Path.Combine(folder, "log.txt"), new FileStreamOptions
                {
                    Mode = FileMode.Create,
                    Access = FileAccess.Write,
                    BufferSize = 0,
                })
                { AutoFlush = true };
                writer.WriteLine(line);
            }
            catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
            {
                // A full disk is no reason to stop a game.
                (writer, written) = (null, int.MaxValue);
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            written = int.MaxValue;
            writer?.Dispose();
        }
    }
}
