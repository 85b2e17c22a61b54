/*
 * Shows one full-screen advert and times it in real seconds. Build creates the objects, wires the
 * close button to Close and returns the view with both reports still unset. From then on OnUpdate
 * adds up the time, marks a reward as earned once and calls Refresh to update the button and
 * countdown. Close ends the view for good, sends its report through the network and destroys the
 * owning object.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.services.ads;

namespace Reelmoor.Game.services.standins;

/// A full-screen stand-in advert over the game and its interface. An interstitial can be closed
/// after a few seconds; a rewarded advert counts down before its reward is earned, and closing
/// it earlier earns nothing. Counts in real time, so a paused game does not hold it up.
public sealed class StandInAdvertView : Component
{
    internal AdNetwork? Network;
    internal StandInAd? Ad;
    /// <summary>
    /// Build leaves both reports null, so its caller has to set them; a null report is skipped
    /// without an error.
    /// </summary>
    internal Action? RewardEarnedReport;
    internal Action? ClosedReport;
    internal double CloseAfterSeconds;
    internal double RewardAfterSeconds;

    public Button? CloseButton;
    public Label? Status;

    public double ElapsedSeconds { get; private set; }
    public bool RewardEarned { get; private set; }
    public bool IsClosed { get; private set; }
    public bool IsRewarding => Ad?.Format is AdFormat.Rewarded or AdFormat.RewardedInterstitial;
    /// <summary>
    /// A rewarding advert can be closed at any moment, at the cost of the reward; others wait for
    /// CloseAfterSeconds. The small tolerance absorbs rounding in the summed frame times.
    /// </summary>
    public bool CanClose => !IsClosed && (IsRewarding || ElapsedSeconds + 1e-6 >= CloseAfterSeconds);

    protected override void OnUpdate()
    {
        if (IsClosed) return;
        ElapsedSeconds += Clock.RealDeltaSeconds;
        if (IsRewarding && !RewardEarned && ElapsedSeconds + 1e-6 >= RewardAfterSeconds)
        {
            // Set before reporting, so later frames skip this block and the reward is reported at
            // most once.
            RewardEarned = true;
            var report = RewardEarnedReport;
            if (report != null) Network?.Report(report);
        }
        Refresh();
    }

    /// The close button; refused while an interstitial cannot be closed yet.
    public void Close()
    {
        if (!CanClose) return;
        // Makes CanClose false first, so a repeated click or a nested call returns early and the
        // closed report goes out only once.
        IsClosed = true;
        Network?.Closed(this);
        var report = ClosedReport;
        if (report != null) Network?.Report(report);
        Owner.Destroy();
    }

    internal void Refresh()
    {
        if (CloseButton != null) CloseButton.Interactable = CanClose;
        if (Status == null) return;
        if (IsRewarding)
        {
            // Rounds up: with 5 s needed and 3.2 s elapsed it shows 2. The floor of 1 below
            // matters when RewardAfterSeconds is 0, since Build refreshes before OnUpdate has
            // marked the reward as earned.
            int left = (int)Math.Ceiling(RewardAfterSeconds - ElapsedSeconds - 1e-6);
            Status.Text = RewardEarned ? "Reward earned! You can close the advert." : $"Reward in {Math.Max(left, 1)} s - closing now earns nothing";
        }
        else
        {
            // Uses the same tolerance as CanClose, so the text disappears in the same refresh that
            // enables the button.
            int left = (int)Math.Ceiling(CloseAfterSeconds - ElapsedSeconds - 1e-6);
            Status.Text = left > 0 ? $"You can close this in {left} s" : "";
        }
    }

    internal static StandInAdvertView Build(Runtime runtime, AdNetwork network, StandInAd ad, Promotion promo,
        AdNetworkSettings settings)
    {
        var root = runtime.Scenes.Persistent.Create("StandInAdvert");
        var canvas = root.Add<Canvas>();
        canvas.SortOrder = 10000;
        canvas.IgnoreSafeArea = true;
        StandInUi.Fill(root);
        StandInUi.Panel(root, Colour.Hex(0x0B1626, 0.97f), 0, takesTouches: true);
        root.Add<PanelGroup>().BlocksTouches = true;

        var card = runtime.Scenes.Persistent.Create("AdvertCard", root);
        StandInUi.Place(card, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(820, 470));
        StandInUi.Panel(card, Colour.Hex(promo.Colour), 28, takesTouches: true);

        StandInUi.Text(card, "AdvertBadge", "Advert", 20, new Vector2(-350, -205), new Vector2(100, 30), bold: true);
        if (!ad.Personalised)
            StandInUi.Text(card, "NonPersonalisedMark", "Non-personalised advert", 18, new Vector2(270, -205), new Vector2(260, 30),
                colour: Colour.Hex(0xFFF3C4));
        StandInUi.Text(card, "AdvertTitle", promo.Title, 64, new Vector2(0, -90), new Vector2(760, 90), bold: true);
        StandInUi.Text(card, "AdvertTagline", promo.Tagline, 30, new Vector2(0, 10), new Vector2(760, 80));
        var status = StandInUi.Text(card, "AdvertStatus", "", 24, new Vector2(0, 95), new Vector2(760, 40),
            colour: Colour.Hex(0xFFF3C4));

        var closeObj = runtime.Scenes.Persistent.Create("Close", card);
        StandInUi.Place(closeObj, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), new Vector2(0, 175), new Vector2(240, 70));
        StandInUi.Panel(closeObj, Colour.Hex(0xFFFFFF, 0.92f), 35, takesTouches: true);
        var close = closeObj.Add<Button>();
        StandInUi.Text(closeObj, "CloseLabel", "Close", 30, Vector2.Zero, new Vector2(240, 70), bold: true, colour: Colour.Hex(0x0B1626));

        var view = root.Add<StandInAdvertView>();
        view.Network = network;
        view.Ad = ad;
        view.CloseAfterSeconds = settings.InterstitialCloseSeconds;
        view.RewardAfterSeconds = settings.RewardedSeconds;
        view.CloseButton = close;
        view.Status = status;
        close.OnClick.Add(view.Close);
        // Needs the fields assigned above; it sets the button state and text before the first
        // update runs.
        view.Refresh();
        return view;
    }
}
