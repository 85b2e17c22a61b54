using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.levels;

/// Shows how many crates of the current level have been hauled in, counts hauls and snags into the
/// level (a snag on junk costs seconds on the clock) and pops what each was worth where it happened.
public sealed class CrateTally : Component
{
    public GameLevels? levels;
    public Label? Counter;
    /// A floating "+1" / "-3 s": the label inside an anchor that is moved to the spot.
    public Label? Pop;
    public UIRect? PopAnchor;
    public float SnagSeconds = 3f;
    public Colour GoodColour = Colour.Hex(0xFFC94A), BadColour = Colour.Hex(0xE5484D);
    /// The clock's text, red in the last ten seconds.
    public Label? ClockText;
    public Colour ClockColour = Colour.Hex(0xFFC94A);

    protected override void OnUpdate()
    {
        var lv = levels?.currentLevel;
        if (lv == null) return;
        if (Counter != null) Counter.Text = $"Crates {Math.Min(lv.currentKills, lv.MaxKills)} / {lv.MaxKills}";
        if (ClockText != null) ClockText.Colour = lv.LevelTime - lv.currentTime <= 10f ? BadColour : ClockColour;
    }

    public void Hauled(HarbourTarget crate, int worth)
    {
        var lv = levels?.currentLevel;
        if (lv == null) return;
        Show("+" + worth, GoodColour, crate);
        for (int i = 0; i < worth && !data.GameConstants.isGameOver; i++) lv.IncKillCount();
    }

    public void Snagged(HarbourTarget junk)
    {
        var lv = levels?.currentLevel;
        if (lv == null) return;
        lv.currentTime = MathF.Min(lv.LevelTime + 0.01f, lv.currentTime + SnagSeconds);
        Show($"Junk! -{SnagSeconds:0} s", BadColour, junk);
    }

    private void Show(string text, Colour colour, HarbourTarget at)
    {
        if (Pop == null) return;
        Pop.Text = text;
        Pop.Colour = colour;
        // Above the spot, kept clear of the top bar and the screen's sides.
        if (PopAnchor != null && at.Get<UIRect>() is { } r)
            PopAnchor.AnchoredPosition = Vector2.Clamp(r.AnchoredPosition + new Vector2(0, -50), new Vector2(-480, -190), new Vector2(480, 260));
        Pop.Owner.SetActive(false);
        Pop.Owner.SetActive(true);
    }
}
