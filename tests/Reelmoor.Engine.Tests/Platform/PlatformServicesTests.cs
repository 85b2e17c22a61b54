/*
 * Checks what the platform services do with links, movies, vibration and image downloads, above
 * all when the request cannot be met. Each test starts its own runtime and stands in for the
 * outside world where it has to: a list for the link opener, a loopback socket for a web server.
 * Refusals are expected as return values, log lines or results with Succeeded false, not as
 * exceptions.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Reelmoor.Engine.Platform;

namespace Reelmoor.Engine.Tests.Platform;

public class PlatformServicesTests
{
    [Theory]
    [InlineData("https://reelmoor.example.com/privacy", true)]
    [InlineData("http://example.com/a?b=c d", true)]
    [InlineData("mailto:feedback@example.com?subject=Hi%20there", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("ftp://example.com", false)]
    [InlineData("https://", false)]
    [InlineData("https://example.com/\nrm -rf", false)]
    [InlineData("", false)]
    [InlineData("not a link", false)]
    public void Only_http_https_and_mailto_links_open(string url, bool opens)
    {
        using var game = TestRuntime.Start();
        var opened = new List<string>();
        game.Runtime.Platform.LinkOpener = opened.Add;
        Assert.Equal(opens, game.Runtime.Platform.OpenLink(url));
        Assert.Equal(opens ? 1 : 0, opened.Count);
        if (!opens) Assert.True(game.Runtime.Log.Contains("Link refused"));
    }

    [Fact]
    public void A_missing_movie_shows_nothing_and_vibration_is_a_visible_shake()
    {
        using var game = TestRuntime.Start();
        Assert.False(game.Runtime.Platform.Movies.Play("Intro"));
        game.Runtime.Platform.Vibrate();
        // Vibration is kept as a deadline on the real clock, so it is running while that deadline
        // lies ahead of RealSeconds.
        Assert.True(game.Runtime.Platform.VibrateUntilRealSeconds > game.Clock.RealSeconds);
        Assert.True(game.Runtime.Log.Contains("Vibrate"));
    }

    [Theory]
    [InlineData("file:///etc/hostname")]
    [InlineData("ftp://example.com/a.png")]
    public void Image_downloads_refuse_other_schemes_without_throwing(string url)
    {
        using var game = TestRuntime.Start();
        ImageDownload? result = null;
        game.Runtime.Platform.Images.Download(url, r => result = r);
        // No frame has run since Download, so a refusal must reach the callback before the call
        // returns.
        Assert.NotNull(result);
        Assert.False(result!.Succeeded);
    }

    [Fact]
    public void An_image_over_the_size_limit_is_an_error_result_on_the_frame_loop()
    {
        // Port 0 lets the system pick a free port, which is read back for the URL.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        var server = Task.Run(async () =>
        {
            using var client = await listener.AcceptTcpClientAsync();
            using var stream = client.GetStream();
            var buffer = new byte[4096];
            // The request is read but not looked at; the answer is 5000 bytes, five times the
            // limit set below.
            _ = await stream.ReadAsync(buffer);
            var body = new byte[5000];
            var head = Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nContent-Length: {body.Length}\r\nContent-Type: image/png\r\n\r\n");
            await stream.WriteAsync(head);
            await stream.WriteAsync(body);
        });
        using var game = TestRuntime.Start();
        game.Runtime.Platform.Images.MaxBytes = 1000;
        ImageDownload? result = null;
        game.Runtime.Platform.Images.Download($"http://127.0.0.1:{port}/fish.png", r => result = r);
        // The transfer takes real time, so the loop sleeps as well as running frames: up to 500
        // rounds of 10 ms, at least five seconds, before it gives up.
        for (int i = 0; i < 500 && result == null; i++) { Thread.Sleep(10); game.RunFrames(1); }
        listener.Stop();
        Assert.NotNull(result);
        Assert.False(result!.Succeeded);
        Assert.Contains("too large", result.Error);
        server.Wait(TimeSpan.FromSeconds(5));
    }
}
