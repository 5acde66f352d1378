namespace Korvex.Content;

/// <summary>
/// The ten bike models as templates, numbered 1 to 10 like their liveries. A bike's origin lies midway between its
/// axles, which sit 1.45 apart at its height; it faces +x in the z = 0 plane.
/// </summary>
public static class Bike
{
    public const float WheelRadius = BikeWheel.Radius;

    public const int Count = 10;

    public static readonly Vector2 FrontAxle = new(0.725f, 0);

    public static readonly Vector2 RearAxle = new(-0.725f, 0);

    private static readonly Template[] Templates = [.. Enumerable.Range(1, Count).Select(Make)];

    public static Template Motocross => Numbered(1);

    public static Template Enduro => Numbered(2);

    public static Template Supermoto => Numbered(3);

    public static Template Trials => Numbered(4);

    public static Template Cruiser => Numbered(5);

    public static Template CafeRacer => Numbered(6);

    public static Template PitMini => Numbered(7);

    public static Template RallyRaid => Numbered(8);

    public static Template Sport => Numbered(9);

    public static Template Electric => Numbered(10);

    /// <summary>The bike of a number from 1 to 10.</summary>
    public static Template Numbered(int number) => Templates[Index(number)];

    /// <summary>
    /// Lets go of the models of all bikes but these: a level needs its own and the opponent's, while all ten, which the
    /// garage shows, would hold some 12 MB more through every ride. The garage builds them again when it comes back.
    /// </summary>
    public static void KeepOnly(params ReadOnlySpan<int> numbers)
    {
        for (int number = 1; number <= Count; number++)
        {
            if (!numbers.Contains(number)) Numbered(number).Forget();
        }
    }

    /// <summary>Where the rider's seat, hands and feet go on the bike of a number.</summary>
    public static BikeFit Fit(int number) => BikeModel.Fit(DesignOf(number));

    public static string Name(int number) => DesignOf(number).Name;

    private static BikeDesign DesignOf(int number) => BikeDesigns.All[Index(number)];

    private static int Index(int number) =>
        number is >= 1 and <= Count ? number - 1 : throw new ArgumentOutOfRangeException(nameof(number), number,
            "Bikes run from 1 to 10.");

    private static Template Make(int number) =>
        new($"Bike {number} {DesignOf(number).Name}", root => BikeModel.Build(root, DesignOf(number), Livery.Numbered(number)));
}
