/*
 * Checks the drawn 2D hero: that its clips and pictures are complete, that goods, hair and skin
 * change the right slots, and that it can turn into an animal and back. Most checks go through
 * PicturesOf, which boils a model down to the pictures in its slots, so two looks can be compared
 * as text. The models are built in an empty game by HeroModel or Skeleton, and put on show where a
 * clip has to play.
 */
using Velorn.Core.Save;
using Velorn.Dev.Driving;
using Velorn.Tray;
using Velorn.Wardrobe;

namespace Velorn.Tests.Wardrobe;

public sealed class HeroModelTests : IDisposable
{
    readonly Playthrough game = Playthrough.Empty();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("girl/hero", "girl_base", "hero_girl")]
    [InlineData("girl/hero", "girl_cloud", "hero_hover")]
    [InlineData("boy/hero", "boy_car", "hero_wheels")]
    [InlineData("boy/hero", "boy_robot", "hero_boy_robot")]
    [InlineData("bug", "king", "bug")]
    public void EveryClipFindsItsBonesAndEverySkinItsPictures(string skeleton, string skin, string controller)
    {
        var model = game.Show(Skeleton.Build("Model", skeleton, skin, AnimatorController.Load(controller)));
        var animator = model.Need<Animator>();
        var figure = model.Need<Skeleton>();
        foreach (var clip in animator.Controller!.Clips)
        {
            animator.Play(clip.Name);
            // The assertion sits inside the condition, so eyes and mouth are checked at every poll
            // while the clip runs and not just at its end.
            game.Until(() =>
            {
                Assert.All(figure.Slots.Where(slot => slot.Name is "eyes" or "mouth"), slot => Assert.NotNull(slot.Attachment));
                return animator.NormalizedTime >= 1;
            });
        }

        // Goes through all skins of the skeleton's data, not only the one this row wears.
        Assert.All(figure.Data.Skins.SelectMany(look => look.Pictures), name => Assert.True(Art.Exists(name), name));
    }

    [Fact]
    public void EveryGoodChangesTheHeroInItsOwnWayAndHasAnIcon()
    {
        var looks = new HashSet<string>();
        foreach (var gender in new[] { Gender.Girl, Gender.Boy })
        {
            // Leaves out the other gender's costumes: girls skip ids 50 to 59 and boys 40 to 49.
            // Ids below 40 are accessories that both can wear.
            foreach (var good in ShopData.Table.list.Where(good => good.id / 10 != (gender == Gender.Girl ? 5 : 4)))
            {
                var look = good.id < 40 ? new HeroLook(gender, Accessories: [good.id]) : new HeroLook(gender, good.id);
                // Add returns false for a look already seen. The set is shared by both genders, so
                // a boy's look may not equal a girl's either.
                Assert.True(looks.Add(PicturesOf(HeroModel.Dressed(look))), good.name);
                Assert.True(Art.Exists(gender == Gender.Girl ? good.icon_girl : good.icon_boy), good.name);
            }
        }

        // Also fails if the table comes up short, which the loop alone would not notice.
        Assert.Equal(20, looks.Count);
    }

    [Fact]
    public void HairAndSkinShowThroughACostumeAsFarAsItLetsThem()
    {
        var plain = HeroModel.Dressed(new HeroLook(Gender.Girl, 40, Hair: 251, Skin: 256, Accessories: [14]));
        var kitten = HeroModel.Dressed(new HeroLook(Gender.Girl, 43, Hair: 251, Skin: 256, Accessories: [11]));
        IEnumerable<string?> Worn(Node hero) =>
            "head hair hair_tail hat".Split(' ').Select(slot => hero.Need<Skeleton>().FindSlot(slot)!.Attachment);
        Assert.Equal(["hero_head_03", "hero_girl_hair_02", "hero_girl_hair_tail_02", null], Worn(plain));
        // With the same hair and skin, costume 43 keeps the head and the front hair but empties
        // the tail's slot and fills the hat's with its hood.
        Assert.Equal(["hero_head_03", "hero_girl_hair_02", null, "hero_kitten_hood"], Worn(kitten));
    }

    [Fact]
    public void ASaveThatNamesNothingKnownLeavesTheFirstLook()
    {
        var first = PicturesOf(HeroModel.Create(Gender.Girl));
        Assert.Equal(first, PicturesOf(HeroModel.Dressed(new HeroLook(Gender.None, -1, -1, -1, [999, 41]))));
        Assert.Equal(first, PicturesOf(HeroModel.Dressed(new HeroLook(Gender.Girl, 54))));
    }

    [Fact]
    public void TheStageHeroBecomesAnAnimalAndThenItselfAgain()
    {
        (SaveStore.CharacterGender, SaveStore.CurrentVelornCharacter, SaveStore.CharacterHair) = (Gender.Boy, 54, 252);
        var model = game.Show(HeroModel.Create(Gender.Boy).With(new CustomSkinHandler()));
        var (handler, animator) = (model.Need<CustomSkinHandler>(), model.Need<Animator>());
        handler.Run(handler.UpdateSkinData());
        // Dressing is spread over frames, so it cannot be done yet right after Run. The pictures
        // may be read only once the flag is set.
        Assert.False(handler.DoneUpdateSkin);
        game.Until(() => handler.DoneUpdateSkin);
        var dressed = PicturesOf(model);
        Assert.Contains("hero_car", dressed);
        Assert.Equal("vehicle_bone", handler.transformAnimationBone.Name);
        Assert.Empty(model.AllBelow<Particles>());
        handler.EnableEffect(true);
        Assert.Single(model.AllBelow<Particles>());

        handler.UpdateTransformSkinData(ModuleToy.Fish);
        // The state has to be added before Play can find it. The last point, (14, 1), is where the
        // bone must stand when the clip ends.
        animator.AddState(HeroModel.FishCrossing("play_Pond", 2, new(0, 0), new(4, -5), new(10, -5), new(14, 1)));
        var heard = new List<string>();
        animator.EventRaised += heard.Add;
        animator.Play("play_Pond");
        game.Until(() => animator.NormalizedTime >= 1);
        Assert.Equal(new Vector3(14, 1, 0), handler.transformAnimationBone.WorldPosition);
        Assert.Equal(["splash_on", "splash_off"], heard);
        Assert.DoesNotContain("hero_head", PicturesOf(model));
        // Hidden nodes are included, because the change into an animal must remove the effect and
        // not merely switch it off.
        Assert.Empty(model.AllBelow<Particles>(includeHidden: true));

        var dressing = handler.Run(handler.UpdateSkinData());
        game.Until(() => dressing.IsDone);
        Assert.Equal(dressed, PicturesOf(model));

        // The stage moves the hero to where the fish was, so the drawing must be back at the origin in the very next frame.
        animator.Play("changeDefault");
        game.Frames();
        Assert.Equal(Vector3.Zero, handler.transformAnimationBone.WorldPosition);
    }

    [Theory]
    [InlineData(Gender.Girl, 40, "girl_run_step")]
    [InlineData(Gender.Boy, 53, "boy_run_step")]
    [InlineData(Gender.Girl, 46, "girl_robot_run_step")]
    [InlineData(Gender.Boy, 55, null)]
    public void RunningSoundsTheStepsOfWhatIsWorn(Gender gender, int character, string? step)
    {
        var animator = game.Show(HeroModel.Dressed(new HeroLook(gender, character))).Need<Animator>();
        // A set, because a step sounds many times in a second. SingleOrDefault then gives null for
        // a silent costume and throws if two different sounds were heard.
        var heard = new HashSet<string>();
        animator.EventRaised += name => heard.Add(name);
        animator.SetInteger("state", 30);
        game.Wait(1);
        Assert.Equal(step, heard.SingleOrDefault());
    }

    [Fact]
    public void AnAnimatedHeroAllocatesNothing()
    {
        game.Show(HeroModel.Create(Gender.Girl)).Need<Animator>().Play("dance");
        // The first four seconds let one-time work such as compiling methods and filling caches
        // happen before the counter is read.
        game.Wait(4);
        // Counts this thread's allocations only, so the measurement relies on Wait running the
        // frames on the test's own thread.
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Wait(4);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// An empty slot adds an empty string, so the others keep their places. Paint is not included,
    /// so looks that differ only in colour come out equal.
    /// </summary>
    static string PicturesOf(Node model) => string.Join(' ', model.Need<Skeleton>().Slots.Select(slot => slot.Attachment));
}
