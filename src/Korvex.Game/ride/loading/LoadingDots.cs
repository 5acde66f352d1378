namespace Korvex.Game;

/// <summary>The waiting text of the splash screens: "Loading" with one, two or three dots.</summary>
internal static class LoadingDots
{
    public const string First = "Loading.";

    private const int LongestText = 10;

    public static string Next(string text) => text.Length + 1 > LongestText ? First : text + ".";
}
