/*
 * Times the strike button and carries out the strike. OnUpdate counts down from cooldown: above
 * zero the button is covered and disabled, below zero it is open, and its first opening also
 * starts the pulse and tells the tutorial. Fire refills counter, so the next frames cover the
 * button again, then relieves the line, shows the selected angler's effect and deals the damage.
 * The Slack routine freezes the fish and clears powerUpInProgress once its wait is over.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.Tweens;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.data;
using Reelmoor.Game.tutorials;

namespace Reelmoor.Game.fishing;

/// The angler's special strike: charges over a cool-down, then freezes the fish towards the pull
/// point, relieves the line and lands a big critical hit.
public sealed class Powerup : DataLoadSaveManager
{
    /// <summary>
    /// Fire draws a whole number from 40000 to 59999 and passes it to critDamage.
    /// </summary>
    public const int StrikeMin = 40000, StrikeMaxExclusive = 60000;

    public Image? sillouhete;
    public SceneObject? blocker;
    public float cooldown = 5f;
    public float counter;
    public SceneObject?[] Effects = [];
    public string[] anglerSprites = [];
    public float Magnitude = 6f, Roughness = 6f, FadeOutTime = 0.8f;
    public SceneObject? highlight;
    public GameplayTutorialManager? tManager;

    private Image? buttonImage;
    private SceneObject? fishi;
    private CameraShaker? cs;
    private Button? b;
    private bool oneTime;

    /// <summary>
    /// Fire does not test this; the button's Interactable is what holds back an early press.
    /// </summary>
    public bool IsReady => counter < 0;

    protected override void OnStart()
    {
        buttonImage = Get<Image>();
        int angler = data?.selectedAnglerIndex ?? 0;
        if (buttonImage != null && angler >= 0 && angler < anglerSprites.Length) buttonImage.Sprite = anglerSprites[angler];
        fishi = Runtime.FindWithTag(Tags.Enemy);
        cs = CameraShaker.Find(Runtime);
        // Starts uncharged, so the first strike also costs a full cool-down.
        counter = cooldown;
        b = Get<Button>();
    }

    protected override void OnUpdate()
    {
        counter -= Clock.DeltaSeconds;
        if (counter > 0)
        {
            if (sillouhete != null)
            {
                sillouhete.Owner.SetActive(true);
                // The cover shrinks with the time left: 3 of 6 seconds gives 0.5.
                sillouhete.FillAmount = counter / cooldown;
            }
            highlight?.SetActive(false);
            blocker?.SetActive(true);
            if (b != null) b.Interactable = false;
        }
        else if (counter < 0)
        {
            sillouhete?.Owner.SetActive(false);
            blocker?.SetActive(false);
            highlight?.SetActive(true);
            if (b != null) b.Interactable = true;
            // The pulse loops without end, so starting it at each recharge would pile up tweens on
            // the button.
            if (!oneTime)
            {
                oneTime = true;
                // Without a tutorial manager the tutorial counts as done and the pulse starts at
                // once.
                bool tutorialDone = tManager?.tutorialComplete ?? true;
                if (tutorialDone) Pulse();
                else Runtime.Tweens.Create(Owner).Delay(0.5f).OnComplete(Pulse);
                tManager?.activePowerUpState(true);
            }
        }
    }

    private void Pulse() => Transform.ScaleTo(1.2f, 1f).SetEase(Ease.Linear).Loop(-1, LoopMode.BackAndForth);

    /// The strike.
    public void Fire()
    {
        var fight = fishi?.Get<StringFish>();
        if (fight != null) fight.powerUpInProgress = true;
        counter = cooldown;
        sillouhete?.Owner.SetActive(true);
        StartRoutine(Slack(fight), "Slack");
        cs?.ShakeOnce(Magnitude, Roughness, 0f, FadeOutTime);
        fight?.resetTension();
        int angler = data?.selectedAnglerIndex ?? 0;
        // An angler with no effect assigned still strikes; only the visual is skipped.
        if (fishi != null && angler >= 0 && angler < Effects.Length && Effects[angler] != null)
        {
            var effect = Runtime.Instantiate(Effects[angler]!, fishi);
            effect.Transform.Position = fishi.Transform.Position + new Vector3(0, 4, 0);
            effect.Transform.Rotation = Quaternion.Identity;
            effect.SetActive(true);
            effect.Destroy(4);
        }
        fight?.critDamage(Runtime.Random.Range(StrikeMin, StrikeMaxExclusive));
        tManager?.activePowerUpState(false);
    }

    private IEnumerator<Wait> Slack(StringFish? fight)
    {
        fight?.freeze();
        // Waits in real time, so a leap that slows the clock does not stretch it.
        yield return Wait.RealSeconds(1.5);
        if (fight != null)
        {
            if (!fight.isfreezed) fight.unFreeze();
            fight.powerUpInProgress = false;
        }
    }
}
