/*
 * Holds one banner request and builds the picture for it. LoadAd hands the view to the network,
 * which reports back through the internal raise methods. BuildVisual makes the scene objects but
 * does not store them: its caller must assign the returned root to Visual, or Destroy and
 * IsOnScreen cannot reach it.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.services.ads;

namespace Reelmoor.Game.services.standins;

/// A banner of the stand-in network: loads, then shows itself at once at its position. Its events
/// are raised from a worker thread. It never takes touches, so it cannot steal a press from the
/// game's own buttons underneath.
public sealed class StandInBannerView
{
    private readonly AdNetwork network;
    /// <summary>
    /// Volatile, so that a Destroy on one thread is seen by a load checking IsDestroyed on another.
    /// </summary>
    private volatile bool destroyed;

    public string UnitId { get; }
    public AdSize Size { get; }
    public AdPosition Position { get; }
    public bool Personalised { get; }
    public bool IsDestroyed => destroyed;
    public SceneObject? Visual { get; internal set; }
    /// <summary>
    /// The pattern also fails on a null Visual, so a banner not yet built counts as off screen.
    /// </summary>
    public bool IsOnScreen => Visual is { IsDestroyed: false, ActiveInHierarchy: true };

    public event Action? OnBannerAdLoaded;
    public event Action<string>? OnBannerAdLoadFailed;

    internal StandInBannerView(AdNetwork network, string unitId, AdSize size, AdPosition position, bool personalised)
    {
        this.network = network;
        UnitId = unitId;
        Size = size;
        Position = position;
        Personalised = personalised;
    }

    public void LoadAd() => network.LoadBanner(this);

    /// Takes the banner off the screen; a load still running never shows it.
    public void Destroy()
    {
        // Set before the visual goes, so IsDestroyed is already true while the objects are being
        // removed.
        destroyed = true;
        Visual?.Destroy();
        Visual = null;
    }

    internal void RaiseLoaded() => OnBannerAdLoaded?.Invoke();
    internal void RaiseFailed(string error) => OnBannerAdLoadFailed?.Invoke(error);

    internal SceneObject BuildVisual(Runtime runtime, Promotion promo)
    {
        var root = runtime.Scenes.Persistent.Create("StandInBanner " + UnitId);
        var canvas = root.Add<Canvas>();
        canvas.SortOrder = 9000;
        canvas.IgnoreSafeArea = true;
        // A width of zero or less asks for the full canvas width; the height is used as given.
        float w = Size.Width <= 0 ? runtime.Options.CanvasWidth : Size.Width;
        float h = Size.Height;
        // A full-width strip keeps its edge free of the game's buttons while it is on screen.
        if (w >= runtime.Options.CanvasWidth && Position is AdPosition.Bottom or AdPosition.Top)
        {
            root.Add<EdgeReservation>(keep =>
            {
                keep.Top = Position == AdPosition.Top ? h : 0;
                keep.Bottom = Position == AdPosition.Bottom ? h : 0;
            });
        }
        // Anchor and pivot are equal, so a zero offset lays the banner flush with its edge or
        // corner. Y runs downwards: 0 is the top, 1 the bottom. Other positions fall to bottom
        // centre.
        var (anchor, pivot) = Position switch
        {
            AdPosition.Top => (new Vector2(0.5f, 0f), new Vector2(0.5f, 0f)),
            AdPosition.TopLeft => (new Vector2(0f, 0f), new Vector2(0f, 0f)),
            AdPosition.TopRight => (new Vector2(1f, 0f), new Vector2(1f, 0f)),
            AdPosition.BottomLeft => (new Vector2(0f, 1f), new Vector2(0f, 1f)),
            AdPosition.BottomRight => (new Vector2(1f, 1f), new Vector2(1f, 1f)),
            AdPosition.Center => (new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f)),
            _ => (new Vector2(0.5f, 1f), new Vector2(0.5f, 1f)),
        };
        var body = runtime.Scenes.Persistent.Create("BannerBody", root);
        StandInUi.Place(body, anchor, pivot, Vector2.Zero, new Vector2(w, h));
        StandInUi.Panel(body, Colour.Hex(promo.Colour, 0.95f), h > 100 ? 18 : 6, takesTouches: false);
        bool tall = h > 100;
        // Above 100 high the title moves up to leave room for the tagline: it spans -75 to -25
        // around the centre and the tagline -25 to 65, so they meet without overlapping. A strip
        // 50 high gets one centred title at size 25.
        StandInUi.Text(body, "BannerTitle", promo.Title, tall ? 34 : Math.Min(26, h * 0.5f), new Vector2(0, tall ? -50 : 0),
            new Vector2(w - 20, tall ? 50 : h), bold: true).Shadow = false;
        if (tall) StandInUi.Text(body, "BannerTagline", promo.Tagline, 20, new Vector2(0, 20), new Vector2(w - 30, 90));
        // Offsets count from the centre, so half the width and height are taken off to reach the
        // top left corner. The longer wording needs the wider box, 140 instead of 28.
        StandInUi.Text(body, "BannerBadge", Personalised ? "Ad" : "Ad - non-personalised", 12,
            new Vector2(-w / 2 + (Personalised ? 16 : 70), -h / 2 + 9), new Vector2(Personalised ? 28 : 140, 16));
        foreach (var image in root.GetAllInChildren<Image>(includeHidden: true)) image.RaycastTarget = false;
        return root;
    }
}
