namespace Korvex.Tests;

/// <summary>The test runner loads this assembly as a library; run as a program, it plays a child process's role.</summary>
internal static class Program
{
    private static int Main(string[] arguments) =>
        arguments is [var role, var folder] ? Desktop.Storage.SaveChores.Run(role, folder) : 0;
}
