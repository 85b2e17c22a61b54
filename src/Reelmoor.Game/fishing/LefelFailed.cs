using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.data;

namespace Reelmoor.Game.fishing;

/// The failure panel: the fish that got away.
public sealed class LefelFailed : DataLoadSaveManager
{
    public fishingManager? fishManager;
    public Image? fishImage;
    /// Optional: the name of the fish that got away.
    public Label? fishName;
    /// The window that pops in when the panel opens (the panel's own object when unset).
    public SceneObject? window;

    private FishScriptable? fishData;

    public FishScriptable? FishData => fishData;

    protected override void OnEnable()
    {
        fishManager = Runtime.FindWithTag(Tags.Manager)?.Get<fishingManager>() ?? Runtime.FindObjectOfType<fishingManager>(includeHidden: true);
        fishData = complete.SpeciesAt(fishManager, Runtime.Prefs.GetInt(FightKeys.Position, 0));
        if (fishData != null)
        {
            if (fishImage != null) fishImage.Sprite = fishData.fishSpriteBig ?? art.GameSprites.Fish(fishData.FishId);
            if (fishName != null) fishName.Text = fishData.fishName;
        }
        ResultPop.Play(this, window);
    }
}
