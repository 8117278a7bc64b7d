namespace Mewden.Baker.Sounds;

/// <summary>A mistake in a score, with the file, line and field where it stands.</summary>
public sealed class ScoreException(string file, long line, string field, string problem)
    : Exception($"{file}:{line}: {field}: {problem}");
