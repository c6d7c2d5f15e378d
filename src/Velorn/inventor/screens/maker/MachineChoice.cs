/*
 * Holds the fixed table of machines that the maker offers, and finds one by its number. Each entry
 * gives the machine's own cell and two spots, A and B, each with the icon and the cell of its
 * motor or servo.
 */
using Velorn.Inventor.Engine;

namespace Velorn.Inventor.Screens;

/// <summary>A machine that the maker offers: where it stands, and the two places that its motor can take.</summary>
/// <param name="Caption">The key of its name.</param>
public sealed record MachineChoice(int Number, string Caption, (int X, int Y) Cell, MachineChoice.Spot A, MachineChoice.Spot B)
{
    public const string MotorRight = "motor_R";

    const string MotorLeft = "motor_L", ServoRight = "servo_R", ServoUp = "servo_up";

    /// <summary>
    /// Numbers are not positions in the list: it starts at 4 and has no 5. The two spots may differ
    /// in icon as well as in cell, as with number 13, which has a servo at A and a motor at B.
    /// </summary>
    public static IReadOnlyList<MachineChoice> All { get; } =
    [
        new(4, "Hair Dryer", (5, 4), new(MotorRight, 4, 3), new(MotorRight, 4, 4)),
        new(6, "Piggy Clock", (6, 2), new(ServoRight, 5, 4), new(ServoRight, 5, 3)),
        new(7, "Strong Mouse", (1, 3), new(ServoUp, 0, 4), new(ServoUp, 2, 4)),
        new(8, "Big Wheel", (0, 2), new(MotorLeft, 2, 4), new(MotorLeft, 3, 4)),
        new(9, "Sheep Wash", (6, 4), new(MotorRight, 5, 4), new(MotorRight, 5, 3)),
        new(10, "Giant Flower", (6, 3), new(MotorRight, 5, 4), new(MotorRight, 6, 4)),
        new(11, "Flying Whale", (4, 1), new(ServoRight, 4, 4), new(ServoRight, 4, 3)),
        new(12, "Ice Cream Tower", (6, 4), new(MotorRight, 5, 4), new(MotorRight, 5, 3)),
        new(13, "Toothbrush", (5, 2), new(ServoRight, 5, 4), new(MotorRight, 6, 4)),
        new(14, "Cat Rocket", (0, 2), new(MotorRight, 1, 4), new(MotorLeft, 2, 3)),
        new(15, "Flying Saucer", (5, 2), new(MotorRight, 3, 1), new(MotorRight, 3, 2)),
        new(16, "Balloon Frog", (6, 2), new(MotorRight, 5, 4), new(MotorRight, 5, 3)),
        new(17, "Sneezy Dragon", (0, 2), new(MotorRight, 1, 4), new(MotorRight, 2, 4)),
        new(18, "Party Cake", (5, 2), new(MotorRight, 5, 4), new(MotorRight, 4, 4)),
    ];

    /// <summary>
    /// Two digits at least, so number 4 ends in "stage04". BlockIcons.Of cuts off the prefix and
    /// makes "machine_icon_stage04" of it.
    /// </summary>
    public string Id => $"{BlockIds.Machine}stage{Number:D2}";

    /// <summary>
    /// Throws when the table has no such number, for example 5.
    /// </summary>
    public static MachineChoice Numbered(int number) => All.First(choice => choice.Number == number);

    /// <summary>A variant button: its picture and its cell.</summary>
    public sealed record Spot(string Icon, int X, int Y);
}
