/*
 * Plays the shop as a child does, by cards and taps, and checks what the window, the hero and the
 * save then show. The first test follows the gold from the stages that earn it, through the
 * purchases and the hero's look in other modes, to its return when the gender changes. The other
 * two start from OpenShop, which sets gender and gold in the save and then goes in by the
 * character card. ShowCard and TapAll carry the taps, waiting for each control before using it.
 */
using Velorn.Core.Flow;
using Velorn.Core.Localisation;
using Velorn.Core.Save;
using Velorn.Dev.Cards;
using Velorn.Dev.Inventor;
using Velorn.Inventor.Engine;
using Velorn.Stages;
using Velorn.Wardrobe;
using static Velorn.Tests.Wardrobe.Dressing;

namespace Velorn.Tests.Wardrobe;

public sealed class ShoppingTests : IDisposable
{
    readonly Playthrough game = new();

    /// <summary>
    /// Reads the figure that the window displays, not the saved one, so the tests also notice a
    /// label that was not brought up to date.
    /// </summary>
    int CountedGold => int.Parse(game.Find("Label_Earded_Pixel").Need<Label>().Text);
    /// <summary>
    /// A price label sits below its item, so the parent's name tells which goods still carry a
    /// price.
    /// </summary>
    static string[] Priced => [.. Scenes.FindAll("UILabel_Price").Select(price => price.Parent!.Name)];

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Cap, fairy costume and unicorn cost 310 together, so stages are played until that much is
    /// earned. The second vehicle must then be refused, which leaves earned - 310 on the counter.
    /// </summary>
    [Fact]
    public void AChildEarnsGoldSpendsItWearsTheGoodsEverywhereAndGetsItBack()
    {
        game.Connect();
        game.Until(() => game.State == GameState.CharacterSelection, seconds: 300);
        TapAll("Gender_Female", "Style_Hair01", "Style_Skin02", "Done");

        // The first three stages are opened by their cards, behind the tutorial.
        for (var stage = 1; SaveStore.CharacterGold < 310; stage++)
        {
            ShowCard($"stage{stage}", expectsTutorial: stage <= 3);
            game.UntilGame(GameState.Stage2D);
            game.UntilStage(StageState.StageReady);
            game.Wait(0.5);
            game.Lay(CodingSteps.Solutions[stage]);
            Assert.True(game.PlayTry());
            // The loop condition reads the saved gold, so the reward has to be paid before the
            // stage is left.
            game.UntilClearIsPaid();
            TapAll("btn_stageBack");
            game.UntilGame(GameState.StageSelector);
            TapAll("btn_stageBack");
        }

        var earned = SaveStore.CharacterGold;
        // The tutorial still stands before the cards if the gold was reached with fewer than three
        // stages cleared.
        ShowCard("character", expectsTutorial: SaveStore.GetMaxClearedStageId() < 3);
        TapAll("Sprite_Item_Button", "Item_Accessory00");
        Assert.True(Wears("Cap"));
        TapAll("Item_Fashion00");
        Assert.True(Wears("Tiara"));
        TapAll("Item_Vehicle00", "Item_Vehicle02");
        Assert.Contains(XmlParserLanguage.GetWord(ItemContainerUIHandler.NotEnoughGold), game.Texts);
        TapAll("Done_Button");
        // The refused vehicle must change neither the mount nor the gold, and the chosen hair and
        // skin colours must survive the changes of costume.
        Assert.Equal((true, "#FFC94A", "#A86B45", earned - 310),
            (Wears("Unicorn"), PaintOf("Hair"), PaintOf("Skull"), CountedGold));
        TapAll("Sprite_Done_Button");

        ShowCard("stage1", expectsTutorial: false);
        game.UntilStage(StageState.StageReady);
        game.Lay(CodingSteps.Solutions[1]);
        game.TapPlay();
        AssertHeroRidesTheUnicorn(game.StageHero!.Node);
        game.Open(GameState.MainMenu);
        game.OpenInventor(1);
        game.CloseGoal();
        AssertHeroRidesTheUnicorn(TEVGameManager.Instance.player.Node);

        game.Open(GameState.MainMenu);
        // Changing the gender gives the spent 310 back and empties the list of purchases.
        TapAll("MainMenu/Options", "Sprite_Button_Gender");
        game.UntilVisible("hero_boy");
        Assert.Equal(earned, SaveStore.CharacterGold);
        Assert.Empty(SaveStore.PurchasedAccessoryList!);
    }

    [Fact]
    public void TheWindowMarksWhatIsWornAndPricesWhatIsNotOwned()
    {
        OpenShop(Gender.Girl, gold: 150);
        TapAll("Item_Accessory00", "Item_Accessory01");
        Assert.Equal(["Item_Accessory00", "Item_Accessory01"], Marked);
        // 150 less 70 for the two accessories leaves 80, and two of nine price labels are gone.
        Assert.Equal((80, 7), (CountedGold, Priced.Length));
        TapAll("Item_Accessory00");
        Assert.Equal((false, true), (Wears("Cap"), Wears("Glasses")));

        // The costume takes the last 80 coins. Going to the character page and back makes the
        // window work out its marks again.
        TapAll("Item_Fashion00", "Sprite_Character_Button", "Sprite_Item_Button");
        Assert.Equal(["Item_Fashion00"], Marked);
        // A worn costume cannot be tapped off, unlike an accessory, which a second tap removes.
        Assert.False(game.CanTap("Item_Fashion00"));
        // The cap is already owned, so it goes on with no gold left. It brings the plain girl
        // back, without the glasses worn before the costume.
        TapAll("Item_Accessory00");
        Assert.Equal(["Item_Accessory00"], Marked);
        Assert.Equal(("hero_girl", true, false), (Shown!.Node.Name, Wears("Cap"), Wears("Glasses")));
        Assert.Equal((0, 6), (CountedGold, Priced.Length));
    }

    [Theory]
    [InlineData(Gender.Girl, "girl", "fairy astronaut kitten unicorn cloud robot")]
    [InlineData(Gender.Boy, "boy", "pirate super dino car saucer robot")]
    public void InTheAcademyEveryGoodIsFreeAndEachPlaysWithinTheDrawingBudget(Gender gender, string hero, string outfits)
    {
        game.GetReady();
        SaveStore.AcademyMode = true;
        OpenShop(gender, gold: 0);
        Assert.Empty(Priced);
        foreach (var (i, outfit) in outfits.Split(' ').Index())
        {
            // The first three outfits are costumes and the next three vehicles, numbered from 0 in
            // each group: the fifth, i = 4, is Item_Vehicle01.
            TapAll($"Item_{(i < 3 ? "Fashion" : "Vehicle")}0{i % 3}");
            game.Wait(2);
            game.TapCharacter();
            game.Wait(0.5);
            game.Shot();
            Assert.Equal(($"hero_{hero}_{outfit}", true),
                (Assert.Single(Scenes.All<Character_3D>()).Node.Name, Wears("Laughing")));
            Assert.InRange(game.Rig.Picture.Calls.Count, 1, 20);
            // A sum is not finite if either term is NaN or infinite, so one test covers both
            // coordinates.
            Assert.DoesNotContain(game.Rig.Picture.Vertices, vertex => !float.IsFinite(vertex.Position.X + vertex.Uv.X));
        }
    }

    /// <summary>
    /// The body may hold further attachments; these three must be among them. Attachment numbers
    /// run one ahead of the buttons: Style_Hair01 gives hair_02 and Style_Skin02 gives head_03.
    /// </summary>
    static void AssertHeroRidesTheUnicorn(Node hero) => Assert.Superset(
        new HashSet<string?> { "hero_unicorn", "hero_girl_hair_02", "hero_head_03" },
        hero.AllBelow<Skeleton>(includeHidden: true).SelectMany(body => body.Slots).Select(slot => slot.Attachment).ToHashSet());

    void OpenShop(Gender gender, int gold)
    {
        game.Open(GameState.MainMenu);
        SaveStore.CharacterGender = gender;
        game.SetGold(gold);
        ShowCard("character", expectsTutorial: false);
        TapAll("Sprite_Item_Button");
    }

    /// <summary>
    /// Starts from the main menu. Exactly one of the two must hold: the tutorial covers the table,
    /// or the cards can be tapped. A tutorial on the wrong visit therefore fails here and not in a
    /// later tap.
    /// </summary>
    void ShowCard(string card, bool expectsTutorial)
    {
        TapAll("MainMenu/AR");
        Assert.Equal((expectsTutorial, !expectsTutorial), (game.IsVisible("ARMode"), game.CanTap("Card_character")));
        if (expectsTutorial)
            TapAll("btn_ok");
        game.ShowCard(card);
    }

    void TapAll(params string[] controls)
    {
        foreach (var control in controls)
        {
            // A control that does not become ready within ten seconds fails the test; the short
            // wait afterwards gives the screen time to react.
            game.TapWhenReady(control, seconds: 10);
            game.Wait(0.3);
        }
    }
}
