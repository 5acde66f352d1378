namespace Korvex.Game;

/// <summary>
/// An endless road behind the menu: two stretches that creep along z and jump back once past the far end. Amounts are
/// per frame.
/// </summary>
public sealed class menuCartRide : Component
{
    private const double Behind = -3174.573;
    private const double Ahead = 447.2114;

    public static int showedtimes;

    public SceneObject? mainRoad1;
    public SceneObject? mainRoad2;

    protected override void OnFrame()
    {
        if (mainRoad1 is null || mainRoad2 is null) return;

        Vector3 first = mainRoad1.Position;
        if (first.Z < Behind) mainRoad1.LocalPosition = first with { Z = first.Z + 1 };
        first = mainRoad1.Position;
        if (first.Z >= Ahead) mainRoad1.LocalPosition = first with { Z = 0 };

        Vector3 second = mainRoad2.Position;
        if (second.Z < Ahead) mainRoad2.LocalPosition = second with { Z = second.Z + 1 };
        second = mainRoad2.Position;
        if (second.Z >= Ahead) mainRoad2.LocalPosition = new Vector3(mainRoad1.Position.X, second.Y, 0);
    }
}
