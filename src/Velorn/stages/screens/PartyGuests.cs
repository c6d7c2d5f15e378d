using Velorn.Core.Save;
using Velorn.Engine.Animation;
using Velorn.Wardrobe;

namespace Velorn.Stages.Screens;

/// <summary>Brings the child's hero, dressed as saved, to dance at the clear screen, and the bug to sulk.</summary>
public sealed class PartyGuests(Node heroPlace, Node bugPlace) : Component
{
    protected override void OnWake()
    {
        var gender = SaveStore.CharacterGender == Gender.Boy ? Gender.Boy : Gender.Girl;
        heroPlace.Add(HeroModel.Dressed(gender));
        bugPlace.Add(BugModel.Create());
    }

    protected override void OnEnable() => Run(Dancing());

    IEnumerable<Wait> Dancing()
    {
        yield return Wait.NextFrame;
        heroPlace.Children[0].Need<Animator>().Play("cheer");
        bugPlace.Children[0].Need<Animator>().Play("sad");
        // The bug cannot resist a party for long.
        yield return Wait.Seconds(3);
        heroPlace.Children[0].Need<Animator>().Play("dance");
        bugPlace.Children[0].Need<Animator>().Play("dance");
    }
}
