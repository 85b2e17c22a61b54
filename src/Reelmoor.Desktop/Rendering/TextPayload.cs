using Raylib_cs;

namespace Reelmoor.Desktop.Rendering;

/// A recorded text draw's face and zero-terminated UTF-8 bytes.
internal sealed record TextPayload(Font Font, byte[] Utf8);
