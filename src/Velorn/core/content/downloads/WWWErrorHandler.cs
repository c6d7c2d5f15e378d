using Velorn.Core.Flow;

namespace Velorn.Core.Content;

/// <summary>Drops the downloads' errors: the packaged content stays in use, and the next launch tries again.</summary>
public sealed class WWWErrorHandler : SceneSingleton<WWWErrorHandler>
{
    public void SetError(string error)
    {
    }

    protected override void OnSuperfluous() => Node.Destroy();
}
