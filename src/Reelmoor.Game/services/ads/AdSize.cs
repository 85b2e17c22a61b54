namespace Reelmoor.Game.services.ads;

/// A banner size in design-canvas pixels.
public readonly record struct AdSize(string Name, int Width, int Height)
{
    public static readonly AdSize Banner = new("Banner", 320, 50);
    public static readonly AdSize MediumRectangle = new("MediumRectangle", 300, 250);
    public static readonly AdSize IABBanner = new("IABBanner", 468, 60);
    public static readonly AdSize Leaderboard = new("Leaderboard", 728, 90);
    /// As wide as the screen, a thin strip.
    public static readonly AdSize SmartBanner = new("SmartBanner", -1, 50);

    /// The anchored adaptive banner for landscape at that width.
    public static AdSize AnchoredAdaptiveLandscape(int width) =>
        new("Adaptive", width, Math.Clamp(width / 24, 32, 60));
}
