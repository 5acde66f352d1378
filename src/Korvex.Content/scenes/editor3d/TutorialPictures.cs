/*
 * Turns the Cards table into numbered SVG pictures, in table order, for the tutorial's picture
 * holder to show. Both the picture's name and the number in its disc come from the row's position.
 */
namespace Korvex.Content;

/// <summary>The editor tutorial's seven help pictures: a card each, with what the step is about.</summary>
public static class TutorialPictures
{
    /// <summary>
    /// SVG text does not wrap, and it starts at x 120 of 520, so each title and line must fit in
    /// about 390 units.
    /// </summary>
    private static readonly (string Title, string Line)[] Cards =
    [
        ("The pieces", "The list on the left holds the track's pieces."),
        ("Shape the track", "Drag a blue deck up or down with the pointer."),
        ("Look around", "Pinch, or turn the mouse wheel, to zoom."),
        ("Ride it", "Hold the throttle, or W or Up, to ride."),
        ("Stay upright", "S brakes; A and D lean back and forward."),
        ("Mind the pit", "A deck left low swallows the bike."),
        ("You are ready", "Reach the end line, or tap OK to go on."),
    ];

    /// <summary>
    /// Must stay below Cards: static initialisers run in textual order, and Cards would still be
    /// null above it. Index 2 gives card 3, named Tutorial3.
    /// </summary>
    public static List<Picture> All { get; } = [.. Cards.Select((card, i) => Card(i + 1, card.Title, card.Line))];

    private static VectorPicture Card(int number, string title, string line) => new($"Tutorial{number}", new Vector2(520, 200), () => $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="520" height="200" viewBox="0 0 520 200">
          <rect x="4" y="4" width="512" height="192" rx="22" fill="#1f2b55" stroke="#ffffff" stroke-opacity=".7" stroke-width="3"/>
          <circle cx="62" cy="100" r="36" fill="#f4a24a"/>
          <text x="62" y="114" font-family="{Fonts.Display.Name}" font-size="40" fill="#141b33" text-anchor="middle">{number}</text>
          <text x="120" y="86" font-family="{Fonts.Display.Name}" font-size="38" fill="#ffffff">{title}</text>
          <text x="120" y="134" font-family="{Fonts.Body.Name}" font-size="24" fill="#dfe5ff">{line}</text>
        </svg>
        """);
}
