namespace Velorn.Engine;

/// <summary>Lets one list of listeners serve for both joining and leaving, so that none is ever left behind.</summary>
public static class Listening
{
    public static void Set<T>(ref T? listeners, T listener, bool listens) where T : Delegate =>
        listeners = (T?)(listens ? Delegate.Combine(listeners, listener) : Delegate.Remove(listeners, listener));
}
