using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.fishing.results;

/// One fish of the collection: its "collected" picture shows once the fish is unlocked, and it
/// counts once towards its location's progress.
public sealed class card : Component
{
    /// The fish number, also its preference key.
    public int Model;
    public panel? p;
    /// The pictures of the card; the second is the "collected" one.
    public Image[] fish = [];
    public bool done;

    protected override void OnEnable()
    {
        p = GetInParent<panel>();
        fish = Owner.GetAllInChildren<Image>(includeHidden: true).ToArray();
        if (fish.Length > 1) fish[1].Enabled = false;
        check();
    }

    protected override void OnStart() => check();

    public void check()
    {
        if (Runtime.Prefs.GetInt(Model.ToString(System.Globalization.CultureInfo.InvariantCulture), 0) != 1) return;
        if (fish.Length > 1) fish[1].Enabled = true;
        if (done) return;
        done = true;
        p?.incProgress();
    }
}
