namespace Velorn.Core.Content;

/// <summary>The controller of the intro and the ending, which hand over to the next screen without a pause.</summary>
public sealed class MovieControllerEx : MovieController
{
    protected override Wait PauseAfterStop => Wait.NextFrame;

    public MovieTextureHandler GetMovieTextureHandler() => movieTextureHandler;
}
