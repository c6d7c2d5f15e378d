namespace Velorn.Dev.Driving;

/// <summary>A step that a player could not have taken, or a wait that never ended.</summary>
public sealed class StepFailedException(string message) : Exception(message);
