namespace Korvex.Game;

/// <summary>The clip indices that callers of <see cref="SoundManager"/> and the scenes' clip lists agree on.</summary>
public static class SoundIndex
{
    /// <summary>First effect source: level finished, played 1 s after the finish; also a level tile's slider release.</summary>
    public const int LevelFinished = 0;

    public const int SliderReleased = 0;

    /// <summary>First effect source: level failed, played 0.5 s after the fail; also the garage's next and previous.</summary>
    public const int LevelFailed = 1;

    public const int GarageStep = 1;

    public const int Crash = 1;

    public const int Coin = 5;

    public const int SavePoint = 6;

    public const int Bomb = 7;

    public const int Fire = 8;

    /// <summary>Third effect source, at the finish with no delay.</summary>
    public const int FinishSting = 0;

    /// <summary>The engine source, looped.</summary>
    public const int Engine = 1;

    public const float FinishedDelay = 1;

    public const float FailedDelay = 0.5f;
}
