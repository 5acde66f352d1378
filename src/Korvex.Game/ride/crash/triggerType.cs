namespace Korvex.Game;

/// <summary>What a bike trigger on the track is.</summary>
public enum triggerType
{
    isSavePoint = 0,
    isStar = 1,
}
