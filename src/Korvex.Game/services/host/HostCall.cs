namespace Korvex.Game;

/// <summary>One request to the host. Whatever goes wrong on the way is swallowed: the game goes on without it.</summary>
public static class HostCall
{
    public static bool TryCall(string method, params string[] arguments)
    {
        try
        {
            Host.Call(method, arguments);
            return true;
        }
        catch (Exception)
        {
            return false;
        }
    }
}
