using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Time;
using Reelmoor.Game.data;

namespace Reelmoor.Game.fishing;

/// The fishing run's prompts: the rate-us dialog and the typed objective line.
internal sealed class RunPrompts
{
    private readonly GameManager gm;

    public RunPrompts(GameManager gm) => this.gm = gm;

    public void RateUs()
    {
        gm.Click();
        gm.Runtime.Platform.OpenLink(GameConstants.RATEUS);
        PlayerPrefs.SetInt("rateus", -1);
        PlayerPrefs.Save();
        gm.RateUSDLG?.SetActive(false);
    }

    public void RateUsLater()
    {
        gm.Click();
        gm.RateUSDLG?.SetActive(false);
    }

    /// Types the objective a letter every two frames (at once before the demo mission was played).
    public IEnumerator<Wait> TypeObjective(string obj)
    {
        var text = gm.ObjectiveText;
        if (text == null) yield break;
        if (!PlayerPrefs.HasKey(GameConstants.DemoPref))
        {
            text.Text = obj;
            yield break;
        }
        text.Text = "";
        var typing = text.Owner.Get<AudioSource>();
        foreach (char ch in obj)
        {
            if (typing != null && !typing.IsPlaying) typing.PlayOneShot();
            text.Text += ch;
            yield return Wait.EndOfFrame;
            yield return Wait.EndOfFrame;
        }
        yield return Wait.NextFrame;
    }

    public void HideObjective()
    {
        gm.Clock.TimeScale = 1f;
        gm.ObjectiveDLG?.SetActive(false);
    }
}
