using Reelmoor.Engine.Platform;

namespace Reelmoor.Engine.Storage;

/// The outcome of a read: the value and where it came from; Problem says what was unreadable
/// (null when the main file was fine); SetAsideFailed: an unreadable file could not be renamed
/// aside (a read-only folder) and still sits where it was; RestoreFailed: a good older copy was
/// read but could not be put back as the main file, so the files on disk are as they were.
public sealed record DurableRead<T>(T? Value, ReadSource Source, string? Problem, bool SetAsideFailed, bool RestoreFailed)
    where T : class;
