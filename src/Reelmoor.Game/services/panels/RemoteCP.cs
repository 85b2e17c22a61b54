using Reelmoor.Engine.UI;

namespace Reelmoor.Game.services.panels;

/// A cross-promotion button: its picture comes from the network, a press opens its link.
public sealed class RemoteCP : Engine.Core.Component
{
    /// Address of the picture (designer value).
    public string img = "";
    /// Address opened on press (designer value).
    public string link = "";

    /// The downloaded picture, for the renderer; the button keeps the image it has meanwhile.
    public byte[]? Picture { get; private set; }

    protected override void OnStart()
    {
        Get<Button>()?.OnClick.Add(OnClick);
        if (string.IsNullOrWhiteSpace(img)) { EnableImage(); return; }
        Runtime.Platform.Images.Download(img, result =>
        {
            if (!IsAlive) return;
            if (result.Succeeded) Picture = result.Bytes;
            else Runtime.Log.Error(result.Error ?? "The cross-promotion picture could not be loaded");
            EnableImage();
        });
    }

    private void EnableImage()
    {
        var image = Get<Image>();
        if (image != null) image.Enabled = true;
    }

    public void OnClick() => Runtime.Platform.OpenLink(link);
}
