using Velorn.Dev.Touring;

namespace Velorn.Tests.Core;

/// <summary>On every screen of the tour, every text is translated and fits, in every language.</summary>
public sealed class ScreenTextTests
{
    public static TheoryData<string> Chapters => [.. Tour.Chapters.Select(chapter => chapter.Name)];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void EveryTextIsTranslatedAndFits(string chapter) =>
        Faults.None(Proofreader.Read(Tour.Chapters.Single(each => each.Name == chapter).Visit));
}
