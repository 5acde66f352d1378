using System.Diagnostics;

namespace Korvex.Tests.Desktop.Storage;

/// <summary>This test assembly run again as a program, in one of the roles of <see cref="SaveChores"/>.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process process;

    public ChildProcess(string role, string folder)
    {
        var host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet";
        var start = new ProcessStartInfo(host)
        {
            RedirectStandardOutput = true,
            RedirectStandardInput = true,
            UseShellExecute = false,
        };
        foreach (var argument in (string[])["exec", typeof(ChildProcess).Assembly.Location, role, folder])
        {
            start.ArgumentList.Add(argument);
        }

        process = Process.Start(start)!;
    }

    /// <summary>Waits for the child to say that it is under way.</summary>
    public void AwaitReady()
    {
        var line = process.StandardOutput.ReadLine();
        Assert.Equal(SaveChores.Ready, line);
    }

    public void Kill()
    {
        process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    public void Dispose()
    {
        if (!process.HasExited) Kill();
        process.Dispose();
    }
}
