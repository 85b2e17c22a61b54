using Reelmoor.Engine.Core;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.hub;

namespace Reelmoor.Game.kite;

/// The fliers named on the sky's list and the enemy kites dressed as them.
internal sealed class SkyFliers
{
    private readonly SnakeMovement match;

    public SkyFliers(SnakeMovement match) => this.match = match;

    /// Every 10 s: the list of fliers in the sky is drawn again.
    public void Rename()
    {
        var m = match;
        if (m.Other_PlayerName.Count == 0) return;
        // The opponents the hub found fly first.
        var found = m.Runtime.Prefs.GetString(MainMenuManager.FoundOpponentsKey, "").Split('|', StringSplitOptions.RemoveEmptyEntries)
            .Where(m.Other_PlayerName.Contains).Distinct().ToList();
        if (found.Count >= m.Other_Player_NameText.Length && m.Other_Player_NameText.Length > 0)
        {
            for (int k = 0; k < m.Other_Player_NameText.Length; k++) m.Other_Player_NameText[k].Text = found[k];
            m.Runtime.Prefs.SetString(MainMenuManager.FoundOpponentsKey, "");
            return;
        }
        int pool = Math.Min(19, m.Other_PlayerName.Count);
        // The kites flying now keep their place on the list; the rest are three different fliers,
        // a name drawn again only once the pool runs dry.
        var flying = m.Robots.Where(r => !r.IsDestroyed).Select(r => r.GetInChildren<WorldLabel>(includeHidden: true)?.Text ?? "")
            .Where(m.Other_PlayerName.Contains).Distinct().Take(m.Other_Player_NameText.Length).ToList();
        var left = new List<string>();
        for (int k = 0; k < m.Other_Player_NameText.Length; k++)
        {
            var l = m.Other_Player_NameText[k];
            if (k < flying.Count) { l.Text = flying[k]; continue; }
            if (left.Count == 0) left.AddRange(m.Other_PlayerName.Take(pool).Distinct().Except(flying));
            if (left.Count == 0) break;
            int i = m.Runtime.Random.Range(0, left.Count);
            l.Text = left[i];
            left.RemoveAt(i);
        }
    }

    /// The new kite is one of the fliers listed in the sky, in that opponent's own kite and name.
    public void DressAsOpponent(SceneObject kite)
    {
        var m = match;
        var names = m.Other_Player_NameText.Select(l => l.Text).Where(m.Other_PlayerName.Contains).ToList();
        if (names.Count == 0) return;
        string name = names[m.Runtime.Random.Range(0, names.Count)];
        int index = m.Other_PlayerName.IndexOf(name);
        var sprite = kite.GetInChildren<SpriteRenderer>(includeHidden: true);
        if (sprite != null && index < m.Other_PlayerKite.Count) sprite.Sprite = m.Other_PlayerKite[index];
        var label = kite.GetInChildren<WorldLabel>(includeHidden: true);
        if (label != null) label.Text = name;
    }
}
