using Velorn.Core.Flow;
using Velorn.Core.Save;
using Velorn.Dev.Commands;
using Velorn.Dev.Driving;
using Velorn.Wardrobe;

namespace Velorn.Dev.Bench;

/// <summary>
/// ./dev kill: the program itself, shopping by mouse in its window and killed at random moments, again and again. Each
/// time it must start again, and the files must hold all that had been stored: the gold and the goods bought with it
/// always add up to the same sum, and nothing bought is ever lost.
/// </summary>
static class KillCommand
{
    const int Wealth = 9999;

    /// <summary>The shop's nine goods, by rows, and the answer to a refusal; in pixels of the window at its default size.</summary>
    static readonly (int X, int Y)[] Goods = [(90, 268), (211, 268), (332, 268), (90, 430), (211, 430), (332, 430),
        (90, 596), (211, 596), (332, 596)];

    static readonly (int X, int Y) RefusalOk = (639, 458), HeroDone = (1068, 608), ArButton = (1072, 332),
        GuideCamera = (1099, 368), HeroCard = (126, 802), ShopButton = (140, 455);

    [Command("kill", "[--rounds N] [--seed N]", "shop in the real window and kill the program at random moments; nothing stored may be lost")]
    static void Run(Arguments arguments)
    {
        var rounds = arguments.Number("--rounds", 200);
        var dice = new Random(arguments.Number("--seed", 1));
        arguments.End();
        var folder = Directory.CreateTempSubdirectory("velorn-kill-").FullName;
        try
        {
            Prepare(folder);
            using var program = new RealProgram(folder);
            var owned = 0;
            for (var round = 1; round <= rounds; round++)
            {
                program.Launch();
                var (shopped, reached) = Shop(program, dice);
                if (program.HasEnded)
                    throw new StepFailedException($"Round {round}: the program ended by itself. {program.Errors()}");
                program.Kill();
                var (worth, count) = Stored(folder);
                if (Directory.GetFiles(folder, "*.damaged*").Length > 0)
                    throw new StepFailedException($"Round {round}: a file was set aside as damaged.");
                if (worth != Wealth || count < owned)
                    throw new StepFailedException($"Round {round}: the files hold {worth} gold's worth and {count} goods, after {owned}.");
                owned = count;
                Console.WriteLine(JsonLine.Of(new { round, reached, shopped, owned }));
                if (owned >= Goods.Length - 1)
                    owned = Refund(folder);
            }
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Plays from launch towards the shop and through it, until a randomly chosen moment.</summary>
    /// <returns>Whether it had reached the shop, and the last game state that it had entered.</returns>
    static (bool Shopped, string State) Shop(RealProgram program, Random dice)
    {
        var killAt = DateTime.UtcNow.AddSeconds(dice.Next(4) == 0 ? 1 + 20 * dice.NextDouble() : 120);
        var killInShop = DateTime.MaxValue;
        var (good, state) = (dice.Next(Goods.Length), "");
        void Pause(double seconds) => Thread.Sleep(TimeSpan.FromSeconds(seconds));
        while (DateTime.UtcNow < killAt && DateTime.UtcNow < killInShop && !program.HasEnded)
        {
            var log = program.Log();
            state = log.Contains("newState:") ? log.Split("newState:")[^1].Split('\n')[0].Trim() : "";
            if (state == nameof(GameState.AR) && killInShop == DateTime.MaxValue)
            {
                foreach (var ((x, y), pause) in (((int, int), double)[])[(GuideCamera, 2.5), (HeroCard, 3), (ShopButton, 2)])
                {
                    Pause(pause);
                    program.Click(x, y);
                }

                Pause(1.5);
                killInShop = DateTime.UtcNow.AddSeconds(8 * dice.NextDouble());
                continue;
            }

            if (killInShop != DateTime.MaxValue)
            {
                program.Click(Goods[good].X, Goods[good].Y);
                good = (good + 1) % Goods.Length;
                Pause(0.3 * dice.NextDouble());
                program.Click(RefusalOk.X, RefusalOk.Y);
            }
            else if (state == nameof(GameState.CharacterSelection))
            {
                program.Click(HeroDone.X, HeroDone.Y);
            }
            else if (state == nameof(GameState.MainMenu))
            {
                program.Click(ArButton.X, ArButton.Y);
            }

            Pause(0.3 + 0.4 * dice.NextDouble());
        }

        return (killInShop != DateTime.MaxValue, state);
    }

    static void Prepare(string folder)
    {
        using var game = new Playthrough(new Setup { DataFolder = folder, Blind = true });
        game.Open(GameState.MainMenu);
        SaveStore.Together(() =>
        {
            SaveStore.CharacterGold = Wealth;
            SaveStore.ShowTutorialAR = true;
        });
    }

    /// <summary>Reads a copy of the files, as the next launch will find them.</summary>
    static (int Worth, int Goods) Stored(string folder)
    {
        var copy = Directory.CreateTempSubdirectory("velorn-kill-copy-").FullName;
        try
        {
            foreach (var file in Directory.GetFiles(folder))
                File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
            using var game = new Playthrough(new Setup { DataFolder = copy, Blind = true });
            game.Until(() => DataManager.IsRegistered);
            var shop = DataManager.Instance.GetShopManager;
            List<int> goods = [.. SaveStore.PurchasedAccessoryList ?? [], .. SaveStore.PurchasedCharacterList ?? []];
            goods.RemoveAll(ShopManager.IsDefaultHero);
            goods.Remove(ShopManager.DefaultCurrentCharacter);
            return (SaveStore.CharacterGold + goods.Sum(id => shop.GetShopData(id)?.price ?? 0), goods.Count);
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    /// <summary>Gives back what was bought, so that there is something left to buy.</summary>
    static int Refund(string folder)
    {
        using var game = new Playthrough(new Setup { DataFolder = folder, Blind = true });
        game.Until(() => DataManager.IsRegistered);
        SaveStore.OptionSwitchGender();
        return 0;
    }
}
