/*
 * Checks which addresses Platform.Download accepts and when the answer comes. Each test starts a
 * run and then puts its own downloader in the static Platform.Web: RecordingWeb to see what gets
 * through, OfflineDownload to see the desktop's answer.
 */
using Korvex.Desktop;

namespace Korvex.Tests.Engine.Platforms;

public sealed class DownloadTests
{
    [Theory]
    [InlineData("file:///etc/hostname")]
    [InlineData("ftp://example.com/picture.png")]
    [InlineData("market://details?id=game.korvex.stunts")]
    [InlineData("javascript:alert(1)")]
    [InlineData("/pictures/picture.png")]
    [InlineData("not an address")]
    public void Addresses_other_than_http_and_https_are_refused_with_a_line(string url)
    {
        using var run = Stage.Run(_ => { });
        var web = new RecordingWeb();
        Platform.Web = web;
        bool answered = false;

        Assert.False(Platform.Download(url, _ => answered = true));
        run.Tick(2);

        Assert.Empty(web.Asked);
        Assert.False(answered);
        Assert.Single(run.Log, line => line.Level == LogLevel.Warning && line.Text.Contains(url, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("http://example.com/picture.png")]
    [InlineData("HTTPS://example.com/picture.png")]
    public void The_desktop_fetches_nothing_and_answers_on_the_next_tick(string url)
    {
        using var run = Stage.Run(_ => { });
        Platform.Web = new OfflineDownload();
        Download? answer = null;

        Assert.True(Platform.Download(url, download => answer = download));
        // The callback must not run inside the Download call; the answer arrives with the next
        // tick, as a failure with an empty body.
        Assert.Null(answer);
        run.Tick();

        Assert.False(answer!.Succeeded);
        Assert.Empty(answer.Body);
    }

    private sealed class RecordingWeb : IWebDownload
    {
        public List<Uri> Asked { get; } = [];

        /// <summary>
        /// Notes the address and leaves done uncalled, so an empty list proves that a refused
        /// address got no further than Platform.
        /// </summary>
        public void Get(Uri address, Action<Download> done) => Asked.Add(address);
    }
}
