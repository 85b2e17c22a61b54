using System.Globalization;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.menus;

/// One mission fish in the mission dialog: a progress bar of its catches and its picture,
/// a black silhouette until the first catch.
public sealed class MissionDetailScript : data.DataLoadSaveManager
{
    public int fishDataIndex;
    public Slider? fishCountSlider;
    public Label? sliderFishCountText;
    public Image? fishImage;
    public Label? tipText;
    public Label? fishNameText;
    public int oceanIndex;
    /// The mission index (named as the designer's field).
    public int islandIndex;

    public void SetMissionDetails()
    {
        if (data == null) return;
        oceanIndex = data.selectedOceanIndex;
        islandIndex = data.selectedMissionIndex;
        if (oceanIndex < 0 || oceanIndex >= data.islands.Count) return;
        var missions = data.islands[oceanIndex].islandMission;
        if (islandIndex < 0 || islandIndex >= missions.Count) return;
        var fishes = missions[islandIndex].missionFishData;
        if (fishDataIndex < 0 || fishDataIndex >= fishes.Count) return;
        var fish = fishes[fishDataIndex];
        if (fishCountSlider == null) return;

        fishCountSlider.SetValueSilently(fish.currentFishCount);
        float value = fishCountSlider.Value;
        // Not caught yet: the species' own look, dimmed (a black silhouette made all ten look alike).
        if (fishImage != null) fishImage.Colour = value != 0 ? Colour.White : NotYetCaught;
        if (sliderFishCountText != null)
            sliderFishCountText.Text = Plain(value) + " / " + Plain(fishCountSlider.Max);
    }

    public static readonly Colour NotYetCaught = new(0.5f, 0.55f, 0.62f);

    private static string Plain(float v) => v.ToString(CultureInfo.InvariantCulture);
}
