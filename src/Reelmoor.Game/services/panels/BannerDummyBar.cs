namespace Reelmoor.Game.services.panels;

/// A placeholder occupying the banner's place; it stays across scene changes like the banner.
public sealed class BannerDummyBar : Engine.Core.Component
{
    protected override void OnStart() => Runtime.KeepAcrossScenes(Owner);
}
