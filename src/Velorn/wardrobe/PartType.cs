namespace Velorn.Wardrobe;

/// <summary>The parts of a 3D character, as item rows name them.</summary>
public enum PartType
{
    None,
    Hair,
    Body,
    LeftHand,
    RightHand,
    LeftWing,
    RightWing,
    Eye,
    LeftLeg,
    RightLeg,
    LeftArm,
    RightArm,
    Skin,
    Face,
    Ribbon,
    Cap,
    Headphone,
    Glasses,
    LeftUpperArm,
    RightUpperArm,
    Lip,
    Max,
}
