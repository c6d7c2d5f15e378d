namespace Velorn.Desktop;

/// <summary>A fault that the user can put right. Its message is one line that says how, and no stack trace is shown.</summary>
public sealed class AdviceException(string advice) : Exception(advice);
