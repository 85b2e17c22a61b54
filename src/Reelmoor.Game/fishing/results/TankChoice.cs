using System.Globalization;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;

namespace Reelmoor.Game.fishing.results;

/// The "keep in a tank" choice of the result panel: one button per unlocked tank with room;
/// a full aquarium says so instead.
public sealed class TankChoice : Component
{
    public fishingManager? fishManager;
    /// Parent of the tank buttons.
    public SceneObject? list;
    /// A hidden button with a label, copied once per tank offered.
    public Button? tankButtonTemplate;
    /// Shown when no tank can take the fish.
    public SceneObject? fullNotice;
    /// The result panel's sell and keep buttons, hidden while the choice is open.
    public SceneObject? choiceButtons;

    private readonly List<SceneObject> shown = new();

    public int OfferedCount => shown.Count;

    /// Opens the choice (the result panel's "Keep" button).
    public void Open()
    {
        fishManager ??= Runtime.FindWithTag(Tags.Manager)?.Get<fishingManager>();
        Owner.SetActive(true);
        Clear();
        var d = DataLoadSaveManager.data;
        var open = aquarium.TankRoom.TanksWithRoom(d);
        fullNotice?.SetActive(open.Count == 0);
        if (open.Count == 0) Runtime.Log.Info("Not Enough Space");
        if (d != null && list != null && tankButtonTemplate != null)
        {
            foreach (int i in open)
            {
                var copy = Runtime.Instantiate(tankButtonTemplate.Owner, list);
                copy.Name = "Tank " + i.ToString(CultureInfo.InvariantCulture);
                int fish = d.fishTankData[i].fishInTank.Count, capacity = aquarium.TankRoom.Capacity(i);
                var label = copy.GetInChildren<Label>(includeHidden: true);
                if (label != null) label.Text = d.fishTankData[i].tankName + "  " + fish + "/" + capacity;
                var rect = copy.Get<UIRect>();
                if (rect != null) rect.AnchoredPosition += new System.Numerics.Vector2(0, shown.Count * (rect.Size.Y + 14));
                int tank = i;
                copy.Get<Button>()?.OnClick.Add(() => Keep(tank));
                copy.SetActive(true);
                shown.Add(copy);
            }
        }
        choiceButtons?.SetActive(false);
    }

    /// Back to the sell / keep buttons.
    public void Close()
    {
        Clear();
        Owner.SetActive(false);
        choiceButtons?.SetActive(true);
    }

    /// Keeps the catch in that tank, if it still has room.
    public void Keep(int tankIndex)
    {
        if (!aquarium.TankRoom.HasRoom(DataLoadSaveManager.data, tankIndex))
        {
            Runtime.Notices.Show("That tank is full");
            return;
        }
        fishManager?.AddNewFish(tankIndex);
        Clear();
        Owner.SetActive(false);
        // The aquarium tutorial follows the kept fish to its tank.
        fishManager?.AddToAquraium();
    }

    private void Clear()
    {
        foreach (var o in shown) o.Destroy();
        shown.Clear();
    }
}
