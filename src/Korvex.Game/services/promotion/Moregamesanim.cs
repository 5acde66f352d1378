/*
 * Cycles the icon through a chain of timers: each step shows its picture and schedules the next,
 * and the fourth leads back to the first, so a round at 0.5 seconds takes two.
 */
namespace Korvex.Game;

/// <summary>The more-games icon: four pictures in turn, <see cref="speed"/> seconds each, for as long as it lives.</summary>
public sealed class Moregamesanim : Component
{
    public const string Pictures = "Moregamestex/M";

    public Picture? M1;
    public Picture? M2;
    public Picture? M3;
    public Picture? M4;
    public float speed = 0.5f;

    public void Moregame1() => Show(M1, Moregame2);

    public void Moregame2() => Show(M2, Moregame3);

    public void Moregame3() => Show(M3, Moregame4);

    public void Moregame4() => Show(M4, Moregame1);

    protected override void OnStart()
    {
        (M1, M2, M3, M4) = (Load(1), Load(2), Load(3), Load(4));
        // The first picture also waits one interval; until then the icon keeps what it had.
        After(speed, Moregame1);
    }

    private static Picture? Load(int number) => Resources.Find<Picture>(Pictures + number);

    private void Show(Picture? picture, Action next)
    {
        if (Owner.Get<Image>() is { } icon) icon.Picture = picture;
        // Scheduled even when no Image was found, so the cycle goes on.
        After(speed, next);
    }
}
