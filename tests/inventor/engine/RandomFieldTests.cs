/*
 * Plays random programs on random fields and compares where the hero ends with what GridWalk works
 * out from the same rows. In each round RandomField draws the rows and a start, RandomProgram
 * picks the words, and the game and the grid walk both play them. Disagreements are collected and
 * reported together, with at most twelve written out. The seed settles the whole sequence of
 * draws, so a failing run can be repeated.
 */
using Velorn.Core.Flow;
using Velorn.Dev.Driving;
using Velorn.Dev.Inventor;
using Velorn.Inventor.Engine;
using Velorn.Tray;

namespace Velorn.Tests.Inventor;

/// <summary>Whatever is on the tray and the field, the try ends, and the physics agrees with the grid's rules.</summary>
public sealed class RandomFieldTests
{
    const int Fields = 200;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_hero_stands_where_the_grid_says(int seed)
    {
        var random = new Random(seed);
        using var game = new Playthrough();
        game.OpenInventor(1);
        var disagreements = new List<string>();
        for (var i = 0; i < Fields; i++)
        {
            var (rows, x, y) = RandomField(random);
            var program = RandomProgram(random, rows, x, y);
            var solution = new Solution(TrayCode.Of(program));
            // A goal that every finished program meets, so that a clear tells it from a mishap.
            TEVGameManager.Instance.GameReady(Field.Of(string.Join(' ', rows), goals: "Speaker", top: 0));
            game.Prepare(solution);

            var walk = new GridWalk(rows, x, y);
            // Read after Prepare has laid the program on the tray, so the grid walk gets the loops
            // as the game writes them out.
            var playList = cModuleSlot.PlayListOf(DataManager.Instance.GetModuleManager.ModuleSlotList);
            // The order matters: Play moves the walk, and only then is Cell read.
            var expected = (walk.Play(playList.Select(entry => entry.Module)), walk.Cell);
            var outcome = game.Finish(solution);
            // A list of five entries may take 10 + 4 * 5 = 30 seconds.
            if ((outcome.Cleared, outcome.Cell) != expected || outcome.Seconds > 10 + 4 * playList.Count)
                disagreements.Add($"{program}: expected {expected}, was {outcome}\n{string.Join('\n', rows)}");
        }

        Assert.True(disagreements.Count == 0, $"{disagreements.Count} disagree:\n{string.Join("\n\n", disagreements.Take(12))}");
    }

    // Wholly random programs nearly all fail at their first move, so most blocks are chosen among those that do not.
    static string RandomProgram(Random random, string[] rows, int x, int y)
    {
        static IEnumerable<ModuleToy> Moves(string word) => Enumerable.Repeat(
            word[0] switch { 'F' => ModuleToy.Forward, 'J' => ModuleToy.Jump, 'A' => ModuleToy.Action, _ => ModuleToy.Bird },
            word.Length > 1 ? word[1] - '0' : 1);

        string[] words = ["F", "F", "F2", "F3", "J", "J", "J2", "A", "A", "B"];
        var program = new List<string>();
        for (var length = random.Next(1, 6); program.Count < length;)
        {
            random.Shuffle(words);
            // Each word is tried on a new walk with the whole program so far, because Play changes
            // the cells and the position. GridWalk refuses Bird, so "B" is never found safe.
            var safe = words.FirstOrDefault(word => new GridWalk(rows, x, y).Play(program.Append(word).SelectMany(Moves)));
            // After an unsafe word no later one can be safe, so the rest of the program is then
            // picked at random.
            program.Add(safe is null || random.Next(10) == 0 ? words[0] : safe);
        }

        return string.Join(' ', program);
    }

    static (string[] Rows, int X, int Y) RandomField(Random random)
    {
        var cells = Enumerable.Range(0, 6).Select(_ => "........".ToCharArray()).ToArray();
        for (var row = 0; row < 6; row++)
        {
            for (var column = 0; column < 8; column++)
            {
                // The chance of a filled cell grows from 0.08 in the top row to 0.68 in the bottom
                // one.
                if (random.NextDouble() > 0.08 + 0.12 * row)
                    continue;
                var letter = random.GetItems<char>("######LrTTWWW^^=X", 1)[0];
                // A belt covers three cells, so it starts at column 5 at the latest, and the
                // column moves past its dashes. Field has no block for a dash; only the grid walk
                // reads it.
                if (letter == '=' && column < 6)
                    (cells[row][column], cells[row][++column], cells[row][++column]) = ('=', '-', '-');
                else
                    cells[row][column] = letter == '=' || letter == '^' && row < 2 ? '#' : letter;
            }
        }

        var (x, y) = (random.Next(6), random.Next(5));
        // The start and the battery below it would overwrite part of a belt, so such a field is
        // drawn anew.
        if ("=-".Contains(cells[y][x]) || "=-".Contains(cells[y + 1][x]))
            return RandomField(random);
        (cells[y][x], cells[y + 1][x]) = (random.Next(2) == 0 ? 'E' : '.', 'B');
        return ([.. cells.Select(row => new string(row))], x, y);
    }
}
