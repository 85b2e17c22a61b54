using System.Globalization;
using Reelmoor.Engine.Automation;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.fishing;

namespace Reelmoor.Game.automation;

/// autoreel S: for S seconds, holds the reel button while the line tension is below 70 % of its
/// limit and lets go above 85 %, as a careful player would. Outside a fight the frames just run.
public static class AutoReel
{
    public const float HoldBelow = 0.70f, ReleaseAbove = 0.85f;

    public static readonly ScriptExtension Command = new()
    {
        Verb = "autoreel",
        Usage = "autoreel S",
        Check = args => ParseSeconds(args) is { } s && s > 0 && s <= ScriptParser.MaxSeconds
            ? null : "autoreel needs a number of seconds",
        Run = Play,
    };

    private static double? ParseSeconds(string args) =>
        double.TryParse(args.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var s) ? s : null;

    /// Whether the reel should be held this frame, given whether it is held now.
    public static bool Decide(float tension, float limit, bool held)
    {
        if (limit <= 0) return false;
        float share = tension / limit;
        if (share < HoldBelow) return true;
        if (share > ReleaseAbove) return false;
        return held;
    }

    private static IEnumerable<string?> Play(Runtime runtime, string args)
    {
        long frames = (long)Math.Round((ParseSeconds(args) ?? 0) / ScriptRunner.FrameSeconds);
        bool held = false;
        Button? reel = null;
        StringFish? fight = null;
        for (long i = 0; i < frames; i++)
        {
            // Looked up again only when gone or hidden: a search of every object a frame is garbage a frame.
            if (fight is not { IsAlive: true } || !fight.Owner.ActiveInHierarchy) fight = runtime.FindObjectOfType<StringFish>();
            if (reel is not { IsActiveAndEnabled: true }) reel = runtime.FindObjectOfType<ReelButton>()?.Get<Button>();
            bool fighting = fight is { IsActive: true, IsDead: false, IsSnapped: false } && reel is { IsActiveAndEnabled: true, Interactable: true };
            bool hold = fighting && Decide(fight!.Tension, fight.TotalTension, held);
            if (hold != held || (held && !fighting))
            {
                held = hold;
                var at = reel != null ? ButtonLookup.CentreOf(reel) : runtime.Input.PointerPosition;
                runtime.Input.SetPointer(at, held);
            }
            yield return null;
        }
        if (held) runtime.Input.SetPointer(runtime.Input.PointerPosition, false);
        yield return null;
    }
}
