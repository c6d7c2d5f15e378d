namespace Velorn.Inventor.Blocks;

/// <summary>The kinds of output that a machine finds powered.</summary>
[Flags]
public enum Powered
{
    None = 0,
    Bulb = 1,
    Servo = 2,
    Propeller = 4,
    Speaker = 8,
    SecondServo = 16,
}

/// <summary>One rule of a machine: the reaction that it chooses when everything that the rule needs is powered.</summary>
/// <param name="State">The animator's state that shows it.</param>
public sealed record Reaction(Enum Type, Powered Needs, string State)
{
    /// <summary>The animator's parameters that are set while it runs.</summary>
    public string[] Parameters { get; init; } = [State];

    /// <summary>A reaction whose state and parameter are named like its type.</summary>
    public static Reaction Named(Enum type, Powered needs) => new(type, needs, type.ToString());

    /// <summary>One of a robot's numbered reactions.</summary>
    public static Reaction Numbered(Enum type, Powered needs, string statePrefix = "success_") =>
        new(type, needs, $"{statePrefix}{type:D}") { Parameters = [$"success_{type:D}"] };
}
