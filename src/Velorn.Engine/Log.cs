/*
 * Hands each line to the log callback in the current world's options.
 */
namespace Velorn.Engine;

/// <summary>The platform log.</summary>
public static class Log
{
    public static void Write(string line) => World.Current.Options.Log(line);
}
