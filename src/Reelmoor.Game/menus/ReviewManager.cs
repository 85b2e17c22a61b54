using System.Globalization;
using System.Text;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Storage;

namespace Reelmoor.Game.menus;

/// Our own stand-in for the platform's in-app review service: a request completes on the next
/// frame, and launching the flow records the player's stars in the data folder.
public sealed class ReviewManager
{
    public const string FileName = "review.json";

    private readonly Runtime runtime;

    public ReviewManager(Runtime runtime) => this.runtime = runtime;

    /// Completes on the next frame with the review information, or with an error code.
    public void RequestReviewFlow(int stars, Action<ReviewInfo?, string?> completed)
    {
        runtime.Post(() =>
        {
            if (!Directory.Exists(runtime.Data.Root)) completed(null, "ReviewStoreUnavailable");
            else completed(new ReviewInfo(stars), null);
        });
    }

    /// Records the stars; a write that fails is logged and the flow still ends.
    public bool LaunchReviewFlow(ReviewInfo info)
    {
        try
        {
            var text = "{\"stars\":" + info.Stars.ToString(CultureInfo.InvariantCulture)
                       + ",\"at\":\"" + DateTime.UtcNow.ToString("o", CultureInfo.InvariantCulture) + "\"}";
            new DurableFile(runtime.Data.PathOf(FileName), runtime.Log).Write(Encoding.UTF8.GetBytes(text));
            runtime.Log.Info($"Review recorded: {info.Stars} stars");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            runtime.Log.Error($"The review could not be recorded: {e.Message}");
            return false;
        }
    }
}
