namespace Tavrin.Engine.Content;

/// <summary>A content or settings file that is missing or faulty. The message names the file and the member.</summary>
public sealed class ContentException(string file, string? member, string problem, Exception? cause = null)
    : StartupException(string.IsNullOrEmpty(member) ? $"{file}: {problem}" : $"{file}: {member}: {problem}", cause)
{
    /// <summary>What is wrong, without the file and the member.</summary>
    public string Problem { get; } = problem;
}
