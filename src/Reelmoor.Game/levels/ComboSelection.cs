/*
 * Keeps the chosen combo as an index in prefs and marks its card by colour. OnStart restores the
 * stored index, or 0 when there is none, and Choose saves a new one; both repaint through Show.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;
using Reelmoor.Game.flow;

namespace Reelmoor.Game.levels;

/// The gear combo screen of the level menu: one of three combos, remembered in "ComboChoice".
public sealed class ComboSelection : Component
{
    public const string ChoiceKey = "ComboChoice";

    public Image[] Cards = Array.Empty<Image>();
    public Colour Chosen = Colour.Hex(0xFFC94A), Other = Colour.Hex(0x16324F);

    protected override void OnStart() => Show(Runtime.Prefs.GetInt(ChoiceKey, 0));

    public void Choose(int combo)
    {
        Runtime.Prefs.SetInt(ChoiceKey, combo);
        Show(combo);
    }

    private void Show(int combo)
    {
        // Repaints the whole row, so the earlier choice loses its mark; an index outside Cards
        // leaves no card marked.
        for (int i = 0; i < Cards.Length; i++) Cards[i].Colour = i == combo ? Chosen : Other;
    }

    public void Back() => SceneSwitch.To(Runtime, SceneNames.LevelMenu);
}
