using Reelmoor.Engine.UI;
using Reelmoor.Game.data;

namespace Reelmoor.Game.fishing;

/// The catch result panel.
// Minimal for now: the catch results and rewards fill this in.
public sealed class complete : DataLoadSaveManager
{
    /// The next "keep" goes to the aquarium tutorial.
    public static bool isAquariumTutorial;

    public fishingManager? fishManager;
    public Label? nam, length, coins, maximumFishGrowthText;
    public Slider? fishRankingSlider;
}
