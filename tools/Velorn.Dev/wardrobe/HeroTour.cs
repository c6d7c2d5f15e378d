/*
 * Lays out 2D heroes, animals and bugs in grids, and their animation clips in strips, for checking
 * by eye. Parade shows a whole cast in one picture, each model playing the same clip for a second.
 * Strips takes the clips of an animator controller three to a page and poses a separate model for
 * each of eight moments. Both run in an empty game and place their models with FootOf.
 */
using Velorn.Core.Save;
using Velorn.Dev.Touring;
using Velorn.Tray;
using Velorn.Wardrobe;
using static Velorn.Core.Screens.Ui;

namespace Velorn.Dev.Wardrobe;

/// <summary>Every look of the 2D heroes and the bug, and a strip of each of their animations.</summary>
static class HeroTour
{
    const int FramesInStrip = 8, StripsOnPage = 3;

    static readonly Gender[] Genders = [Gender.Girl, Gender.Boy];
    static readonly ModuleToy[] Animals = [ModuleToy.Bird, ModuleToy.Mole, ModuleToy.Fish];
    static readonly int[][] AccessorySets = [[], [11], [13], [14], [11, 13, 14]];

    [Tour("heroes")]
    static void Visit(Tour tour)
    {
        Parade(tour, "outfits", "Idle", columns: 7, Outfits);
        Parade(tour, "outfits-running", "Run", columns: 7, Outfits);
        Parade(tour, "outfits-cheering", "cheer", columns: 7, Outfits);
        // Three styles, two genders and five accessory sets make 30 heroes, so ten columns give
        // each style its own row. The skin also shifts with the accessory set: style 2 with set 2
        // gives 254 + 4 % 3, which is 255.
        Parade(tour, "styles", "wave", columns: 10, () =>
            from style in Enumerable.Range(0, 3)
            from gender in Genders
            from worn in AccessorySets.Index()
            let skin = 254 + (style + worn.Index) % 3
            select HeroModel.Dressed(new HeroLook(gender, Hair: 250 + style, Skin: skin, Accessories: worn.Item)));
        // The two genders with three animals each fill the first row of six, and the bugs follow
        // from the second row on.
        Parade(tour, "animals-and-bugs", "Idle", columns: 6, () =>
            Genders.SelectMany(gender => Animals.Select(animal => Animal(gender, animal)))
                .Concat(Enum.GetValues<BugKind>().Select(BugModel.Create)));
        Strips(tour, "hero", (clip, row) => Animal(Genders[row % 2], AnimalOf(clip)));
        // Four clips in a row share a bug kind before the next one takes over: clips 0 to 3 use
        // kind 0, clips 4 to 7 kind 1, and clip 20 starts again at kind 0.
        Strips(tour, "bug", (_, row) => BugModel.Create((BugKind)(row / 4 % 5)));
    }

    /// <summary>The girl's and the boy's vehicle of a kind move alike, so they take turns. Animals leave theirs behind.</summary>
    [Tour("heroes-vehicles")]
    static void Vehicles(Tour tour)
    {
        (string Kind, int Girl, int Boy)[] vehicles = [("wheels", 44, 54), ("hover", 45, 55), ("robot", 46, 56)];
        foreach (var (kind, girl, boy) in vehicles)
        {
            Node Rider(string clip, int row) => HeroModel.Dressed(new HeroLook(Genders[row % 2], row % 2 == 0 ? girl : boy));
            Strips(tour, "hero_" + kind, Rider, withAnimals: false);
        }
    }

    /// <summary>
    /// A clip whose name ends in no animal yields the enum's default value, which Strips compares
    /// with ModuleToy.None to tell animal clips from the rest.
    /// </summary>
    static ModuleToy AnimalOf(string clip) => Animals.FirstOrDefault(animal => clip.EndsWith($"_{animal}"));

    /// <summary>
    /// Hair changes with each outfit and skin with every second one, so neighbours differ: outfit
    /// 44 gets hair 252 and skin 255, outfit 45 hair 250 and skin 255.
    /// </summary>
    static IEnumerable<Node> Outfits() =>
        from gender in Genders
        let first = gender == Gender.Girl ? ShopManager.Character_hero_girl : ShopManager.Character_hero_boy
        from outfit in Enumerable.Range(first, 7)
        select HeroModel.Dressed(new HeroLook(gender, outfit, Hair: 250 + outfit % 3, Skin: 254 + outfit / 2 % 3));

    static Node Animal(Gender gender, ModuleToy animal)
    {
        var model = HeroModel.Create(gender);
        new HeroDresser(model).BecomeAnimal(animal);
        return model;
    }

    static void Parade(Tour tour, string name, string clip, int columns, Func<IEnumerable<Node>> cast)
    {
        using var game = tour.LaunchEmpty();
        // The cast is called after the launch, so its models are created while the empty game is
        // running. The list is complete before placing begins because the row count sets the cell
        // height.
        var rows = cast().Chunk(columns).ToList();
        var cell = new Vector2(Screen.Width / (float)columns, Screen.Height / (float)rows.Count);
        foreach (var (row, models) in rows.Index())
        {
            foreach (var (column, model) in models.Index())
            {
                game.Show(model.Scaled(cell.X / 6.6f).At(FootOf(column, row, cell)));
                model.Need<Animator>().Play(clip);
            }
        }

        game.Wait(1);
        tour.Keep(name, game.Shot());
    }

    static void Strips(Tour tour, string controller, Func<string, int, Node> actorFor, bool withAnimals = true)
    {
        using var game = tour.LaunchEmpty();
        var cell = new Vector2(Screen.Width / (float)FramesInStrip, Screen.Height / (float)StripsOnPage);
        var all = AnimatorController.Load(controller)!.Clips.Where(clip => withAnimals || AnimalOf(clip.Name) == ModuleToy.None);
        // Clips are numbered before they are split into pages, so the number given to actorFor
        // runs on across pages while the row starts again at 0 on each.
        foreach (var clips in all.Index().Chunk(StripsOnPage))
        {
            var page = game.Show(Group("Strips"));
            foreach (var (row, (number, clip)) in clips.Index())
            {
                for (var frame = 0; frame < FramesInStrip; frame++)
                {
                    var model = page.Add(actorFor(clip.Name, number).Scaled(21).At(FootOf(frame, row, cell)));
                    var animator = model.Need<Animator>();
                    // Starts the clip at the middle of one of eight equal parts, from 0.0625 to
                    // 0.9375 of its length. PoseNow then applies the pose, and this must come
                    // before the child's position is reset, or the pose could move it again.
                    animator.Play(clip.Name, (frame + 0.5f) / FramesInStrip);
                    animator.PoseNow();
                    // Whoever travels is kept in the cell.
                    model.Children[0].XY = Vector2.Zero;
                }

                page.Add(Label("Clip", clip.Name, 18).At(FootOf(0, row, cell) + new Vector2(10, cell.Y - 36)));
            }

            tour.Keep($"{controller}-{string.Join('-', clips.Select(entry => entry.Item.Name))}", game.Shot());
            // The pages share one game, so each is removed before the next is shown; otherwise
            // their models would overlap.
            page.DestroyNow();
        }
    }

    /// <summary>
    /// Screen coordinates start at the centre with y pointing up, and feet stand 92 percent of the
    /// way down a cell. With cells of 160 by 240 on a screen of 1280 by 720, column 0 of row 0
    /// gives (-560, 139.2).
    /// </summary>
    static Vector2 FootOf(int column, int row, Vector2 cell) =>
        new((column + 0.5f) * cell.X - Screen.Width / 2f, Screen.Height / 2f - (row + 0.92f) * cell.Y);
}
