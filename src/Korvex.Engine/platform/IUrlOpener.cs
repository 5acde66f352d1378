namespace Korvex.Engine;

/// <summary>Opens a page of a store or a site outside the game.</summary>
public interface IUrlOpener
{
    void Open(string url);
}
