using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Platform;

/// The outcome of a network image download: the bytes, or an error text.
public sealed record ImageDownload(string Url, byte[]? Bytes, string? Error)
{
    public bool Succeeded => Bytes != null;
}
