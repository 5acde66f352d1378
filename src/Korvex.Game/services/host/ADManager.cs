namespace Korvex.Game;

/// <summary>
/// The bridge to the host's adverts, videos and exit dialog: one request by method name each, fire and forget.
/// A request that fails changes nothing and logs a warning in place of its success line.
/// </summary>
public sealed class ADManager : Component
{
    private static ADManager? instance;

    /// <summary>The bridge; it holds no state, so a plain one serves when no scene placed one.</summary>
    public static ADManager Instance => instance.Alive ?? (instance = new ADManager());

    public void ShowAD(string str) => Ask(str, []);

    public void ShowAD(string str, string arg) => Ask(str, [arg]);

    public void ShowYS() => Report(Ask("ShowYS", []), "ShowYS", "原生调用成功");

    public void ShowCtrl() => Report(Ask("ShowCtrl", []), "ShowCtrl", "ShowCtrl调用成功");

    public void ShowPause() => Report(Ask("ShowPause", []), "ShowPause", "ShowPause调用成功");

    public void ShowStartGame() => Report(Ask("ShowStartGame", []), "ShowStartGame", "ShowStartGame调用成功");

    public void ShowDie() => Report(Ask("ShowDie", []), "ShowDie", "ShowDie调用成功");

    // The host's own line for this one is the same as for ShowDie.
    public void ShowVictory() => Report(Ask("ShowVictory", []), "ShowVictory", "ShowDie调用成功");

    public void Exit() => Report(Ask("Exit", []), "Exit", "退出游戏调用成功");

    /// <summary>The reply always goes to the object "Camera" as "AddCoins", whatever the two names say.</summary>
    public void ShowVideo(string name, string str, string str1) => Report(Ask(name, []), name, name + "激励调用成功");

    public void ShowVideo(string name, string str, string str1, string arg) => Report(Ask(name, [arg]), name, name + "激励调用成功");

    protected override void OnStart()
    {
        Owner.KeepAcrossScenes();
        Log.Info("不可删除单例广告类生成完毕");
    }

    private static bool Ask(string method, string[] arguments)
    {
        Log.Info(method);
        return HostCall.TryCall(method, arguments);
    }

    private static void Report(bool answered, string method, string successLine)
    {
        if (answered) Log.Info(successLine);
        else Log.Warning($"{method}: the host did not take the request.");
    }
}
