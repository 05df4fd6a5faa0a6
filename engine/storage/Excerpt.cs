namespace Smitten.Engine;

/// <summary>A short quote of outside text for a log line, which must not grow with what it quotes.</summary>
public static class Excerpt
{
    public const int MostLetters = 80;

    public static string Of(string text) => text.Length <= MostLetters ? text : $"{text[..MostLetters]}…";
}
