namespace Korvex.Game;

/// <summary>The levels of one multiplayer world, which the level builder would build for worlds 3 to 5.</summary>
public sealed class MultiPlayerPackage
{
    public MultiPlayerWorlds[] Levels = [];
}

/// <summary>One multiplayer level: the track to build and the sky above it.</summary>
public sealed class MultiPlayerWorlds
{
    public Template? Level;
    public Sky? SkyBox;
}
