using Velorn.Tray;

namespace Velorn.Tests.Inventor;

/// <summary>The rules of movement as a child would tell them, on a grid of letters and without any physics.</summary>
sealed class GridWalk(string[] rows, int x, int y)
{
    const int Columns = 8, Rows = 6;

    readonly char[][] cells = [.. rows.Select(row => row.ToCharArray())];
    int heading = 1;

    /// <summary>Where the hero last stood.</summary>
    public (int X, int Y) Cell => (x, y);

    /// <summary>False when the program ends in a mishap.</summary>
    public bool Play(IEnumerable<ModuleToy> program) => program.All(module => module switch
    {
        ModuleToy.Forward => DropAt(x + heading, y) && Ride(),
        ModuleToy.Jump => Jump() && Ride(),
        ModuleToy.Action => Push(),
        _ => false,
    });

    char At(int column, int row) => column is >= 0 and < Columns && row is >= 0 and < Rows ? cells[row][column] : '.';

    bool IsSolid(int column, int row) => At(column, row) is not ('.' or 'E' or 'X');

    /// <summary>The row in which something that is let go there comes to rest, or none when it falls out.</summary>
    int? RestingRow(int column, int row) => row >= Rows ? null : IsSolid(column, row + 1) ? row : RestingRow(column, row + 1);

    bool DropAt(int column, int row)
    {
        if (IsSolid(column, row) || RestingRow(column, row) is not { } rest)
            return false;
        (x, y) = (column, rest);
        return true;
    }

    bool Jump() => IsSolid(x + heading, y) ? !IsSolid(x, y - 1) && DropAt(x + heading, y - 1) : DropAt(x + 2 * heading, y);

    bool Push()
    {
        var (from, to) = (x + heading, x + 2 * heading);
        if (At(from, y) != 'W')
            return At(from, y) == 'w';
        if (to is < 0 or >= Columns || At(to, y) != '.' || RestingRow(to, y) is not { } rest)
            return false;
        (cells[y][from], cells[rest][to]) = ('.', 'w');
        return true;
    }

    bool Ride()
    {
        switch (At(x, y + 1))
        {
            case 'T':
                heading = -heading;
                break;
            case '^':
                if (IsSolid(x, y - 1) || IsSolid(x, y - 2))
                    return false;
                (cells[y + 1][x], cells[y - 1][x]) = ('.', '#');
                y -= 2;
                break;
            case '=' or '-' when At(heading > 0 ? x : x - 2, y + 1) == '=':
                if (IsSolid(x + heading, y) || IsSolid(x + 2 * heading, y))
                    return false;
                x += 2 * heading;
                break;
        }

        return true;
    }
}
