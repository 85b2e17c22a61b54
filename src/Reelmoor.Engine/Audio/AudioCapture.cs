namespace Reelmoor.Engine.Audio;

/// A WAV file being written: 16-bit PCM mono. The samples go to a temporary file beside the
/// target; closing writes the sizes into the header and renames it into place, so a run that is
/// cut short never leaves a half-written file under the real name.
public sealed class AudioCapture : IDisposable
{
    private const int HeaderBytes = 44;
    private readonly FileStream stream;
    private readonly string partPath;
    private readonly byte[] buffer = new byte[8192];
    private long samples;
    private bool closed;

    public string Path { get; }
    public int SampleRate { get; }
    public long SampleCount => samples;
    public double Seconds => samples / (double)SampleRate;
    /// The loudest sample written so far (0..1).
    public float Peak { get; private set; }
    public double PeakDbfs => Peak > 0 ? 20 * Math.Log10(Peak) : double.NegativeInfinity;

    private AudioCapture(string path, int sampleRate)
    {
        Path = System.IO.Path.GetFullPath(path);
        SampleRate = sampleRate;
        var dir = System.IO.Path.GetDirectoryName(Path);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        partPath = Path + ".part";
        stream = new FileStream(partPath, FileMode.Create, FileAccess.ReadWrite, FileShare.Read);
        stream.Write(new byte[HeaderBytes]);
    }

    public static AudioCapture Create(string path, int sampleRate) => new(path, sampleRate);

    public void Write(ReadOnlySpan<float> mix)
    {
        int at = 0;
        foreach (var v in mix)
        {
            float c = Math.Clamp(v, -1f, 1f);
            Peak = MathF.Max(Peak, MathF.Abs(c));
            short s = (short)MathF.Round(c * short.MaxValue);
            buffer[at++] = (byte)s;
            buffer[at++] = (byte)(s >> 8);
            if (at == buffer.Length) { stream.Write(buffer, 0, at); at = 0; }
        }
        if (at > 0) stream.Write(buffer, 0, at);
        samples += mix.Length;
    }

    public void Dispose()
    {
        if (closed) return;
        closed = true;
        try
        {
            stream.Position = 0;
            stream.Write(WavFile.Header(samples, SampleRate));
            stream.Flush(flushToDisk: true);
        }
        finally
        {
            stream.Dispose();
        }
        File.Move(partPath, Path, overwrite: true);
    }
}
