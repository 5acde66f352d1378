using System.CommandLine;

namespace Korvex.Workbench;

/// <summary>Lists the game's scenes, one a line, in the order of the game's scene list.</summary>
internal static class ScenesCommand
{
    public static Command Create()
    {
        var command = new Command("scenes", "List the scene names, one a line.");
        command.SetAction(_ =>
        {
            foreach (SceneDefinition scene in Korvex.Content.KorvexGame.Data.Scenes) Console.WriteLine(scene.Name);
            return 0;
        });
        return command;
    }
}
