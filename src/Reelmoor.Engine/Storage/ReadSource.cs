using Reelmoor.Engine.Platform;

namespace Reelmoor.Engine.Storage;

/// Where a read came from.
public enum ReadSource { Missing, Main, Temp, Backup }
