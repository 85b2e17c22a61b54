/*
 * Fetches an image on a worker task and hands the bytes, or an error text, to a callback. Download
 * checks the address first; its task then reads the body into memory and turns an exception into a
 * result with null Bytes. Logging and the callback go through runtime.Post.
 */
using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Platform;

/// Downloads images over http and https only, with a size limit and a time-out. The result is
/// handed to the frame loop; a failure is an error result, never an exception in a frame.
public sealed class ImageDownloader
{
    /// <summary>
    /// Its own time-out is off because each download's token carries TimeOut, covering headers and
    /// body together.
    /// </summary>
    private static readonly HttpClient http = new() { Timeout = Timeout.InfiniteTimeSpan };
    private readonly Runtime runtime;

    public int MaxBytes { get; set; } = 4 * 1024 * 1024;
    public TimeSpan TimeOut { get; set; } = TimeSpan.FromSeconds(10);

    public ImageDownloader(Runtime runtime) => this.runtime = runtime;

    /// Starts a download; onDone runs on the frame loop.
    public void Download(string url, Action<ImageDownload> onDone)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            runtime.Log.Error($"Image download refused (http and https only): \"{url}\"");
            // A refused address is answered here, inside the call to Download, before a task
            // starts.
            onDone(new ImageDownload(url, null, "only http and https images can be downloaded"));
            return;
        }
        _ = Task.Run(async () =>
        {
            ImageDownload result;
            try
            {
                using var cts = new CancellationTokenSource(TimeOut);
                using var response = await http.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, cts.Token);
                response.EnsureSuccessStatusCode();
                // Only the headers are in at this point. A response that states no length gives
                // null, which compares false, so the running count in the loop decides.
                if (response.Content.Headers.ContentLength > MaxBytes) throw new InvalidDataException("image too large");
                await using var stream = await response.Content.ReadAsStreamAsync(cts.Token);
                using var ms = new MemoryStream();
                var buffer = new byte[81920];
                int n;
                while ((n = await stream.ReadAsync(buffer, cts.Token)) > 0)
                {
                    ms.Write(buffer, 0, n);
                    // Exactly MaxBytes still passes: at the default, 4194304 bytes are kept and
                    // one more throws.
                    if (ms.Length > MaxBytes) throw new InvalidDataException("image too large");
                }
                result = new ImageDownload(url, ms.ToArray(), null);
            }
            catch (Exception e)
            {
                result = new ImageDownload(url, null, e is OperationCanceledException ? "timed out" : e.Message);
            }
            runtime.Post(() =>
            {
                if (!result.Succeeded) runtime.Log.Error($"Image download failed: {url}: {result.Error}");
                onDone(result);
            });
        });
    }
}
