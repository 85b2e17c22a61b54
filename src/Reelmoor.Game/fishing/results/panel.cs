/*
 * Counts the collected fish of one location: cards add to the count through incProgress, and
 * OnUpdate redraws the label and images from it each frame once it is above zero, opening the next
 * location at three.
 */
using System.Globalization;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.fishing.results;

/// The collection progress of one location, out of 5; three collected fish open the next
/// location (remembered under that location's object name).
public sealed class panel : Component
{
    public const int FishPerLocation = 5;

    public Label? progressText;
    public Image? progressFill;
    public Image? progressIcon;
    public SceneObject? nextLocation;

    private float progress;
    private bool done;

    public float Progress => progress;

    public void incProgress() => progress += 1;

    public void ResetFishCount() => progress = 0;

    protected override void OnUpdate()
    {
        _ = done;
        if (progress <= 0) return;
        // Three fish give 3 / 5 = 0.6 and the text "3/5"; progress is a float, so the division
        // keeps its fraction.
        float fill = progress / FishPerLocation;
        if (progressFill != null) progressFill.FillAmount = fill;
        if (progressIcon != null) progressIcon.FillAmount = fill;
        if (progressText != null) progressText.Text = progress.ToString(CultureInfo.InvariantCulture) + "/" + FishPerLocation;
        if (progress > 2 && nextLocation != null)
        {
            nextLocation.SetActive(true);
            Runtime.Prefs.SetInt(nextLocation.Name, 1);
        }
    }
}
