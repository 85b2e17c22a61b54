using Reelmoor.Engine.Core;

namespace Reelmoor.Game.menus;

/// Opens the address behind a tapped named link of the text on the same object.
public sealed class HrefManager : Component
{
    public List<HyperLinkDetails> hyperLinkDetails = new();

    private LinkedText? linked;
    private bool started;

    protected override void OnStart()
    {
        started = true;
        Listen();
    }

    // Hidden and shown again: listen again (the first time is before the first frame).
    protected override void OnEnable()
    {
        if (started) Listen();
    }

    protected override void OnDisable()
    {
        if (linked != null) linked.OnLinkTapped -= OnHrefClick;
        linked = null;
    }

    private void Listen()
    {
        if (linked != null) return;
        linked = Get<LinkedText>();
        if (linked != null) linked.OnLinkTapped += OnHrefClick;
    }

    public void OnHrefClick(string hrefName)
    {
        Runtime.Log.Info("Click on the " + hrefName);
        var entry = hyperLinkDetails.FirstOrDefault(d => d.hyperlinkName == hrefName);
        if (entry != null) Runtime.Platform.OpenLink(entry.hyperlinkURL);
    }
}
