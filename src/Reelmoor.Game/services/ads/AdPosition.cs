namespace Reelmoor.Game.services.ads;

/// Where the network places a banner.
public enum AdPosition { Top, Bottom, TopLeft, TopRight, BottomLeft, BottomRight, Center }
