namespace Korvex.Game;

/// <summary>A shop row's nine ownership characters: '1' owned, '0' locked; item n stands at position n − 1.</summary>
public static class LockText
{
    public const int Items = 9;
    public const string Seed = "100000000";

    /// <summary>The shop sells an item unless its character is '1'.</summary>
    public static bool Owns(string text, int item) => At(text, item) == '1';

    /// <summary>The lock display dims only a '0'; a short text counts its missing characters as '0'.</summary>
    public static bool ShowsLocked(string text, int item) => At(text, item) == '0';

    /// <summary>The text with the item owned, always all nine characters.</summary>
    public static string WithOwned(string text, int item)
    {
        char[] characters = text.PadRight(Items, '0')[..Items].ToCharArray();
        characters[item - 1] = '1';
        return new string(characters);
    }

    private static char At(string text, int item) => item - 1 < text.Length ? text[item - 1] : '0';
}
