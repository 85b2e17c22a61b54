using Reelmoor.Engine.UI;

namespace Reelmoor.Game.hub;

/// The hub's search for opponents: three different names from the pool, each with its own kite.
internal sealed class HubOpponents
{
    private readonly MainMenuManager hub;

    public HubOpponents(MainMenuManager hub) => this.hub = hub;

    public void Find()
    {
        var names = hub.Other_PlayerName;
        if (names.Count == 0) return;
        int pool = Math.Min(19, names.Count);
        // Three different opponents: a name is drawn again only once the pool runs dry.
        var left = new List<int>();
        var found = new List<string>();
        foreach (var label in hub.Searching_Player_NameText)
        {
            if (left.Count == 0) left.AddRange(Enumerable.Range(0, pool));
            int pick = hub.Runtime.Random.Range(0, left.Count);
            int index = left[pick];
            left.RemoveAt(pick);
            label.Text = names[index];
            found.Add(label.Text);
            // The card shows the opponent's own kite.
            if (index < hub.Other_PlayerKite.Count && label.Owner.Parent?.FindChild("Kite")?.Get<Image>() is { } kite)
                kite.Sprite = hub.Other_PlayerKite[index];
        }
        hub.Prefs.SetString(MainMenuManager.FoundOpponentsKey, string.Join("|", found));
    }
}
