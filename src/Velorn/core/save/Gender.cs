namespace Velorn.Core.Save;

/// <summary>Which hero the child plays.</summary>
public enum Gender
{
    /// <summary>Not chosen yet.</summary>
    None,
    Girl,
    Boy,
}
