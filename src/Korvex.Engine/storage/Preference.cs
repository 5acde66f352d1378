namespace Korvex.Engine;

/// <summary>One stored value: a text when <see cref="Text"/> is set, an integer otherwise.</summary>
public readonly record struct Preference
{
    private Preference(int number, string? text) => (Number, Text) = (number, text);

    public int Number { get; }

    public string? Text { get; }

    public bool IsText => Text is not null;

    public static Preference Of(int number) => new(number, null);

    public static Preference Of(string text) => new(0, text);
}
