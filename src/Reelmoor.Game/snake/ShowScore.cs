/*
 * Fills the arena menu once, on start, from the stored preferences, finding its labels and input
 * field by object name. Renaming those scene objects leaves the texts unfilled without an error,
 * because missing ones are skipped.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.snake;

/// The arena menu's result texts: the last and best length, and the remembered nickname.
public sealed class ShowScore : Component
{
    public Label? FinalScoreText;
    public Label? BestScoreText;
    public InputField? nickname;

    protected override void OnStart()
    {
        var prefs = Runtime.Prefs;
        int f = prefs.GetInt("FinalScore", -1);
        int b = prefs.GetInt("BestScore", -1);
        FinalScoreText = Runtime.Find("final")?.Get<Label>();
        BestScoreText = Runtime.Find("bst")?.Get<Label>();
        nickname = Runtime.Find("Nickname")?.Get<InputField>();
        // Hides one of the two tagged objects: the Remove one when the flag is 1, otherwise the
        // Show one.
        Runtime.FindWithTag(prefs.GetInt("removeAds", 0) == 1 ? data.Tags.Remove : data.Tags.Show)?.SetActive(false);
        if (nickname != null) nickname.Text = prefs.GetString("nickname", "");
        // -1 means there is no result, as the loader writes at start-up. Both labels are then
        // hidden, even if a best length is stored.
        if (f == -1)
        {
            if (FinalScoreText != null) FinalScoreText.Enabled = false;
            if (BestScoreText != null) BestScoreText.Enabled = false;
            return;
        }
        if (FinalScoreText != null) FinalScoreText.Text = "Y o u r   f i n a l   l e n g t h   w a s  " + f;
        if (BestScoreText != null) BestScoreText.Text = "Y o u r   b e s t   l e n g t h   e v e r   w a s  " + b;
    }
}
