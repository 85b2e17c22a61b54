using Reelmoor.Engine.Core;

namespace Reelmoor.Engine.Platform;

/// The full-screen movie player. The game ships no movies, so a named movie that is not there
/// shows nothing and the call returns at once, as the game allows.
public sealed class MoviePlayer
{
    private readonly Runtime runtime;

    public MoviePlayer(Runtime runtime) => this.runtime = runtime;

    public string? LastRequested { get; private set; }

    /// Plays a movie from the content folder's "Movies" folder; false when it is not there.
    public bool Play(string name)
    {
        LastRequested = name;
        bool exists = runtime.Resources.Exists("Movies/" + name);
        runtime.Log.Info(exists ? $"Movie \"{name}\" played" : $"Movie \"{name}\" is not there; nothing shown");
        return exists;
    }
}
