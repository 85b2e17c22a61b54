using System.Globalization;
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.fishing.castline;

/// The cast-line screen as a short game: after the cast a fish bites out on the water and must be
/// reeled in to the jetty before the clock runs out. Holding REEL brings it closer; now and then it
/// runs, and holding on through a run strains the line until it snaps; the angler's special pulls
/// it in a stretch and calms it. A better cast hooks it closer. The round ends landed or lost,
/// with a way to cast again.
public sealed class CastLineRound : Component
{
    public enum Phase { Aiming, Waiting, Fighting, Landed, Lost }

    public GameManagerFishGame? controller;
    public Transform? fish;
    /// Where the fish is hooked (line fully out) and where it is landed.
    public Vector3 farPoint, nearPoint;
    public Slider? distanceBar, strainBar;
    public Label? distanceText, timerText, statusText;
    public SceneObject? fightHud, runSplash;
    public SceneObject? resultPanel;
    public Label? resultTitle, resultDetail;
    /// The status line's colours: plain, good news, danger.
    public Colour plainColour = Colour.Hex(0xE8F6F8), goodColour = Colour.Hex(0xFFC94A), dangerColour = Colour.Hex(0xE5484D);

    // Tuning: a first round lasts about 15-25 s.
    public float lineMetres = 40f;
    /// Where a plain cast hooks the fish; a better cast hooks it closer still.
    public float hookMetres = 32f;
    public float reelMetresPerSecond = 2.4f;
    public float swimMetresPerSecond = 0.8f;
    public float runMetresPerSecond = 2.2f;
    public float strainPerSecond = 0.75f;
    public float strainEasePerSecond = 0.5f;
    public float secondsToLand = 45f;
    public float biteDelaySeconds = 2.5f;
    public float specialMetres = 6f;
    public float calmSeconds = 3f;
    public Vector2 runGapSeconds = new(3f, 5f);
    public float runSeconds = 1.6f;

    /// The best landing time, in tenths of a second (0: none yet).
    public const string BestKey = "CastLineBestTenths";

    public Phase State { get; private set; } = Phase.Aiming;
    public float Metres { get; private set; }
    public float Strain { get; private set; }
    public bool Running => runLeft > 0f;
    public float FightSeconds { get; private set; }

    private float waitLeft, nextRun, runLeft, calmLeft;

    protected override void OnEnable()
    {
        GameManagerFishGame.onCastButtonClick += Cast;
        GameManagerFishGame.onAnglerButtonClick += Special;
    }

    protected override void OnDisable()
    {
        GameManagerFishGame.onCastButtonClick -= Cast;
        GameManagerFishGame.onAnglerButtonClick -= Special;
    }

    protected override void OnStart()
    {
        Metres = lineMetres;
        fightHud?.SetActive(false);
        resultPanel?.SetActive(false);
        runSplash?.SetActive(false);
        PlaceFish();
    }

    private void Cast()
    {
        if (State != Phase.Aiming) return;
        State = Phase.Waiting;
        waitLeft = biteDelaySeconds;
        fightHud?.SetActive(true);   // REEL is at hand before the bite
        Say("Waiting for a bite...", plainColour);
    }

    private void Special(int _)
    {
        if (State != Phase.Fighting) return;
        Metres = MathF.Max(0f, Metres - specialMetres);
        Strain = 0f;
        runLeft = 0f;
        calmLeft = calmSeconds;
        Say("Your angler's special pulls it in!", goodColour);
    }

    protected override void OnUpdate()
    {
        float dt = Clock.DeltaSeconds;
        switch (State)
        {
            case Phase.Waiting:
                waitLeft -= dt;
                if (waitLeft <= 0f) Bite();
                break;
            case Phase.Fighting:
                Fight(dt);
                break;
        }
        PlaceFish();
        ShowBars();
    }

    private void Bite()
    {
        State = Phase.Fighting;
        // A better cast hooks the fish closer in.
        string rating = controller?.LastRating ?? "";
        float headStart = rating == "Perfect" ? 8f : rating == "Excelent" ? 4f : 0f;
        Metres = Math.Clamp(hookMetres - headStart, 1f, lineMetres);
        FightSeconds = 0f;
        nextRun = NextGap();
        fightHud?.SetActive(true);
        // The rating has had its moment; the status line says what it gave.
        controller?.fishCaughtText?.Owner.SetActive(false);
        string gift = headStart > 0f ? $"{GameManagerFishGame.Shown(rating)} cast: hooked {headStart:0} m closer! " : "A bite! ";
        Say(gift + "Hold REEL (R)", goodColour);
    }

    private float NextGap() => Runtime.Random.Range(runGapSeconds.X, runGapSeconds.Y);

    private void Fight(float dt)
    {
        FightSeconds += dt;
        bool reeling = controller?.isReelButtonPressed ?? false;
        calmLeft = MathF.Max(0f, calmLeft - dt);

        if (runLeft > 0f)
        {
            runLeft -= dt;
            if (runLeft <= 0f) { nextRun = NextGap(); Say("It's tiring: reel!", plainColour); }
        }
        else if (calmLeft <= 0f)
        {
            nextRun -= dt;
            if (nextRun <= 0f)
            {
                runLeft = runSeconds;
                Say("It's running! Let go of REEL!", dangerColour);
            }
        }
        runSplash?.SetActive(Running);

        if (Running)
        {
            // Holding on through a run loads the line; letting go lets the fish take line instead.
            if (reeling) Strain += strainPerSecond * dt;
            else Metres += runMetresPerSecond * dt;
        }
        else
        {
            Strain = MathF.Max(0f, Strain - strainEasePerSecond * dt);
            Metres += (reeling ? -reelMetresPerSecond : swimMetresPerSecond) * dt;
        }
        Metres = Math.Clamp(Metres, 0f, lineMetres);

        if (Strain >= 1f) End(false, "The line snapped", "Let go of REEL while the fish runs.");
        else if (Metres <= 0f) End(true, "Fish landed!", "");
        else if (Metres >= lineMetres) End(false, "It got away", "Keep reeling between its runs.");
        else if (FightSeconds >= secondsToLand) End(false, "Out of time", "Reel between its runs, and use your angler's special.");
    }

    private void End(bool landed, string title, string detail)
    {
        State = landed ? Phase.Landed : Phase.Lost;
        runLeft = 0f;
        runSplash?.SetActive(false);
        controller?.OnPointerUpReelButton();
        if (controller != null) controller.isGameCompleted = true;
        if (landed)
        {
            int tenths = (int)MathF.Round(FightSeconds * 10f);
            int best = Runtime.Prefs.GetInt(BestKey, 0);
            bool record = best == 0 || tenths < best;
            if (record) Runtime.Prefs.SetInt(BestKey, tenths);
            string time = Seconds(tenths);
            detail = record ? $"Landed in {time}: your best yet!" : $"Landed in {time}. Best: {Seconds(best)}";
        }
        fightHud?.SetActive(false);
        if (resultTitle != null)
        {
            resultTitle.Text = title;
            resultTitle.Colour = landed ? goodColour : dangerColour;
        }
        if (resultDetail != null) resultDetail.Text = detail;
        resultPanel?.SetActive(true);
        Say("", plainColour);
    }

    private static string Seconds(int tenths) => (tenths / 10f).ToString("0.0", CultureInfo.InvariantCulture) + " s";

    private void Say(string text, Colour colour)
    {
        if (statusText == null) return;
        statusText.Text = text;
        statusText.Colour = colour;
    }

    private void PlaceFish()
    {
        if (fish == null) return;
        float t = lineMetres <= 0f ? 0f : Metres / lineMetres;
        var p = Vector3.Lerp(nearPoint, farPoint, t);
        // A running fish thrashes from side to side.
        if (Running) p.X += MathF.Sin((float)Clock.GameSeconds * 18f) * 0.25f;
        fish.Position = p;
    }

    private void ShowBars()
    {
        if (distanceBar != null) distanceBar.SetValueSilently(1f - Metres / MathF.Max(1f, lineMetres));
        if (strainBar != null)
        {
            strainBar.SetValueSilently(Strain);
            strainBar.FillColour = Strain > 0.6f ? dangerColour : goodColour;
        }
        if (distanceText != null) distanceText.Text = MathF.Ceiling(Metres).ToString(CultureInfo.InvariantCulture) + " m to the jetty";
        if (timerText != null && State == Phase.Fighting)
            timerText.Text = MathF.Ceiling(MathF.Max(0f, secondsToLand - FightSeconds)).ToString(CultureInfo.InvariantCulture) + " s";
    }
}
