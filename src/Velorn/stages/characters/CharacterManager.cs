namespace Velorn.Stages;

/// <summary>Creates characters and keeps the current one.</summary>
public sealed class CharacterManager : Component;
