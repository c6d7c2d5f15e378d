/*
 * Chooses among the band's fourteen reactions by which of bulb, servo arm, propeller and speaker
 * have power. The base class takes the first rule whose needs are all met, so the table has to run
 * from larger combinations to smaller ones.
 */
using static Velorn.Inventor.Blocks.Powered;

namespace Velorn.Inventor.Blocks;

/// <summary>The one-robot band, with a part of its act for each of the four outputs.</summary>
public sealed class Object_06_Block_Output_robo_05 : ReactionMachine
{
    /// <summary>
    /// Gives states such as Success_11, while the parameter that Numbered sets stays success_11.
    /// </summary>
    const string States = "Success_";

    public enum eAnimType
    {
        /// <summary>
        /// The numeric values end up in the state and parameter names, so reordering the members
        /// would rename both.
        /// </summary>
        None, success1, success2, success3, success4, success5, success6, success7,
        success8, success9, success10, success11, success12, success13, success14,
    }

    /// <summary>
    /// With bulb, servo and speaker powered no triple matches, and success10 is the first rule to
    /// hold.
    /// </summary>
    public override IReadOnlyList<Reaction> Rules { get; } =
    [
        Reaction.Numbered(eAnimType.success11, Bulb | Servo | Propeller | Speaker, States),
        Reaction.Numbered(eAnimType.success14, Servo | Propeller | Speaker, States),
        Reaction.Numbered(eAnimType.success13, Bulb | Propeller | Speaker, States),
        Reaction.Numbered(eAnimType.success12, Bulb | Servo | Propeller, States),
        Reaction.Numbered(eAnimType.success10, Servo | Speaker, States),
        Reaction.Numbered(eAnimType.success9, Propeller | Speaker, States),
        Reaction.Numbered(eAnimType.success8, Servo | Propeller, States),
        Reaction.Numbered(eAnimType.success7, Bulb | Speaker, States),
        Reaction.Numbered(eAnimType.success6, Bulb | Servo, States),
        Reaction.Numbered(eAnimType.success5, Bulb | Propeller, States),
        Reaction.Numbered(eAnimType.success4, Speaker, States),
        Reaction.Numbered(eAnimType.success3, Servo, States),
        Reaction.Numbered(eAnimType.success2, Propeller, States),
        Reaction.Numbered(eAnimType.success1, Bulb, States),
    ];

    /// <summary>
    /// The first value goes to success_1; parameters past the last value stay unchanged.
    /// </summary>
    public void SetAnim(params ReadOnlySpan<bool> successes) => SetNumbered(successes);
}
