/*
 * Lays out the kite duel's whole interface in the constructor and exposes the pieces as read-only
 * fields, for other code to fill in, show and connect. It holds no rules of the duel: apart from
 * the OK on the no-advert card, its buttons get no handler here. Small helpers build the repeated
 * shapes: banners, hold buttons with a CUT! button above, key names, screens with a card, stars
 * and coin lines. Creation order matters, since later screens cover what was made before them and
 * some steps use labels or buttons built earlier.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.art;
using Reelmoor.Game.flow;
using Reelmoor.Game.kite;
using Reelmoor.Game.menus.rods;
using static Reelmoor.Game.scenes.KiteUiKit;

namespace Reelmoor.Game.scenes;

/// The duel's interface: the HUD, the on-screen stick and hold buttons, the contest buttons and
/// the pause, complete, rate-us and failed screens.
internal sealed class DuelUi
{
    /// <summary>
    /// Read-only fixes which object each field refers to, not its state; code that has the
    /// interface can still activate these objects or change their text.
    /// </summary>
    public readonly SceneObject Opponents, PausePanel, FailPanel, CompletePanel, RateUs, SkipButton, NoAdvert;
    public readonly SceneObject OpenWorldCoins, Hint, Objective, OpenWorldObjective, Loading;
    public readonly Label OpenWorldCoinText, HealthText, KillTarget, KillCount, LevelNumber, ObjectiveText, OpenWorldObjectiveText, TotalScore, Clock;
    public readonly Label[] OpponentNames;
    public readonly Slider Health;
    public readonly Animator ScoreHighlight;
    public readonly Button Pull, Release, Boost, PauseButton, Resume, Continue, DoubleCoins, Horn, RateNow, RateLater;
    /// <summary>
    /// ContestButtons holds the CUT! above Pull, the CUT! above Release and the hint card, in that
    /// order. The restart and home arrays both run pause, complete, failed.
    /// </summary>
    public readonly Button[] ContestButtons, RestartButtons, HomeButtons;
    public readonly VariableJoystick Joystick;
    public readonly SceneObject AdvertCountdown;
    public readonly Label AdvertCountdownText;

    // The HUD's cards are solid: clouds and the sky drifting through a nearly opaque card read as dirt.
    private static readonly Colour Hud = Navy.WithAlpha(1f), HudSoft = NavySoft.WithAlpha(1f);

    public DuelUi(Scene scene, SceneObject canvas)
    {
        // ---- HUD ----------------------------------------------------------------------------
        var levelBadge = Panel(canvas, "LevelBadge", TopLeft, new(24, 20), new(150, 64), Hud);
        Text(levelBadge, "Caption", "LEVEL", 18, new(0, 0.5f), new(14, 0), new(70, 30), Gold, TextAlign.Left, bold: true);
        LevelNumber = Text(levelBadge, "levelNo", "1", 34, new(1, 0.5f), new(-14, 0), new(60, 50), Cream, TextAlign.Right, bold: true);

        var killPanel = Panel(canvas, "KillPanel", TopLeft, new(186, 20), new(200, 64), Hud);
        Picture(killPanel, "Icon", "icon:kite", new(0, 0.5f), new(12, 0), new(40, 40), Colour.Hex(0xFF8A8A));
        // The count is aligned right and the target left, so both stay close to the slash between
        // them however many digits they have.
        var killBox = Rect(killPanel, "KillBox", new(1, 0.5f), new(-14, 0), new(130, 50));
        KillCount = Text(killBox, "CountValue", "0", 32, new(0, 0.5f), new(0, 0), new(54, 50), Cream, TextAlign.Right, bold: true);
        Text(killBox, "Slash", "/", 28, new(0.5f, 0.5f), new(4, 0), new(24, 50), Cream.WithAlpha(0.7f));
        KillTarget = Text(killBox, "TotalKillText", "3", 32, new(1, 0.5f), new(0, 0), new(54, 50), Gold, TextAlign.Left, bold: true);

        var clockPanel = Panel(canvas, "ClockPanel", Top, new(0, 20), new(170, 64), Hud);
        Picture(clockPanel, "Icon", "icon:info", new(0, 0.5f), new(14, 0), new(34, 34), Sky);
        Clock = Text(clockPanel, "Clock", "02:00", 34, new(1, 0.5f), new(-16, 0), new(110, 50), Cream, TextAlign.Right, bold: true);

        var healthPanel = Panel(canvas, "HealthPanel", TopLeft, new(24, 96), new(362, 44), HudSoft);
        Picture(healthPanel, "Icon", "icon:power", new(0, 0.5f), new(10, 0), new(30, 30), Red);
        var sliderObject = Rect(healthPanel, "Health", new(0, 0.5f), new(50, 0), new(240, 16));
        Health = sliderObject.Add<Slider>();
        // The bar only displays health as a fraction from 0 to 1; the player must not be able to
        // drag it.
        Health.Interactable = false;
        Health.ShowHandle = false;
        Health.FillColour = Red;
        Health.Max = 1;
        HealthText = Text(healthPanel, "healthValue", "1", 24, new(1, 0.5f), new(-14, 0), new(50, 36), Cream, TextAlign.Right, bold: true);

        PauseButton = IconButton(canvas, "Pause", "pause", TopRight, new(-24, 20), 64, Orange);
        Horn = IconButton(canvas, "Horn", "sound", TopRight, new(-100, 20), 64, NavySoft);

        Opponents = Panel(canvas, "Opponents", TopRight, new(-24, 100), new(250, 150), Hud);
        Text(Opponents, "Title", "IN THE SKY", 18, Top, new(0, 8), new(230, 26), Gold, bold: true);
        // The rows start at y 40, 74 and 108, and the last ends at 138 in a panel 150 high. A
        // fourth name would need a taller panel.
        OpponentNames = Enumerable.Range(0, 3).Select(i =>
            Text(Opponents, "Opponent" + i, "Searching...", 22, TopLeft, new(16, 40 + i * 34), new(220, 30), Cream, TextAlign.Left)).ToArray();

        AdvertCountdown = Panel(canvas, "AdvertCountdown", Top, new(0, 96), new(260, 50), Hud);
        Text(AdvertCountdown, "Caption", "Advert in", 22, new(0, 0.5f), new(20, 0), new(130, 40), Cream, TextAlign.Left);
        AdvertCountdownText = Text(AdvertCountdown, "Seconds", "05", 30, new(1, 0.5f), new(-20, 0), new(80, 40), Gold, TextAlign.Right, bold: true);
        AdvertCountdown.SetActive(false);

        // Both banners take the same place under the HUD, so they should not be shown together.
        // Each starts hidden with empty text.
        Objective = Banner(canvas, "ObjectivePanel", "OBJECTIVE", out ObjectiveText);
        OpenWorldObjective = Banner(canvas, "OW_ObjectivePanel", "OPEN SKY", out OpenWorldObjectiveText);

        var highlight = Panel(canvas, "ScoreHighlight", Top, new(0, 200), new(220, 70), Gold.WithAlpha(0.95f));
        Text(highlight, "Label", "+50 coins", 32, Middle, Vector2.Zero, new(210, 60), Ink, bold: true);
        ScoreHighlight = highlight.Add<Animator>();
        // The animator is disabled and its object inactive, so playing the highlight means turning
        // on both.
        ScoreHighlight.Enabled = false;
        highlight.SetActive(false);

        // ---- Stick and hold buttons -----------------------------------------------------------
        var stickArea = Rect(canvas, "JoystickArea", BottomLeft, new(0, 0), new(520, 380));
        // The stick component sits on the large 520 by 380 corner area, not on the 190 wide
        // picture, so a touch need not land exactly on the drawn base.
        Joystick = stickArea.Add<VariableJoystick>();
        var stickBase = Picture(stickArea, "JoystickBase", "joystick-base", BottomLeft, new(70, -50), new(190, 190), Colour.White.WithAlpha(0.75f));
        var knob = Picture(stickBase.Owner, "JoystickKnob", "joystick-knob", Middle, Vector2.Zero, new(90, 90), Colour.White);
        Joystick.Base = stickBase.Owner.Get<UIRect>();
        Joystick.Knob = knob.Owner.Get<UIRect>();
        // The base is 190 across, so a radius of 80 stays within its half width of 95.
        Joystick.RadiusPixels = 80;

        // Allocated before the hold buttons because they write their contest button straight into
        // an element through an out argument, which would throw on a null array.
        ContestButtons = new Button[3];
        // Each touch button also names its key (or the controller's button once that was used last).
        Pull = HoldButton(canvas, "Pull", "PULL", ControlActions.KitePull, new(-190, -40), Green, out ContestButtons[0], hint: true);
        Release = HoldButton(canvas, "Release", "LOOSE", ControlActions.KiteLoose, new(-40, -40), Sky, out ContestButtons[1], hint: false);
        // Raised a little so the pause, result and fail cards cover it whole rather than letting its edge peek out.
        Boost = Button(canvas, "Boost", "BOOST", BottomRight, new(-360, -112), new(140, 76), Orange);
        // The label is looked up by the name the button helper gives it; if that naming changed,
        // this would fail with a null reference. It is freed from stretching and moved up by 11,
        // so it fills y -31 to 9 and leaves 9 to 31 for the key name added below.
        var boostLabel = Boost.Owner.FindChild("Boost Label")!.Get<UIRect>()!;
        boostLabel.Stretch = false;
        boostLabel.Anchor = Middle;
        boostLabel.Pivot = Middle;
        boostLabel.AnchoredPosition = new(0, -11);
        boostLabel.Size = new(130, 40);
        KeyName(Boost.Owner, ControlActions.KiteBoost, 20, 16);

        // Above the CUT! button it names (shown with it, the hand pointing at it); a press on the card cuts too.
        Hint = Panel(canvas, "PechaObj", Right, new(-40, -30), new(440, 110), Orange);
        // The whole card is a button, and it counts as the third contest button, so a listener on
        // the array covers it too.
        ContestButtons[2] = Hint.Add<Button>();
        Prompt(Text(Hint, "Label", "", 28, Middle, Vector2.Zero, new(420, 90), Cream, bold: true), "Strings crossed! Press CUT! ({KiteCut})");
        Hint.SetActive(false);

        // ---- Screens ------------------------------------------------------------------------
        var restart = new List<Button>();
        var home = new List<Button>();

        PausePanel = Screen(canvas, "Pause_Panel", "Paused", Sky, out var pauseCard);
        // Spread down the card (which stays the others' size, to cover BOOST whole) rather than
        // bunched under the ribbon over an empty lower half.
        Resume = Button(pauseCard, "Resume", "Resume", Top, new(0, 140), new(300, 70), Green);
        restart.Add(Button(pauseCard, "Restart", "Restart", Top, new(0, 250), new(300, 70), Orange));
        home.Add(Button(pauseCard, "Home", "Menu", Top, new(0, 360), new(300, 70), NavySoft));

        CompletePanel = Screen(canvas, "CompletePanel", "Level Complete!", Gold, out var completeCard);
        Stars(completeCard);
        TotalScore = CoinLine(completeCard, "TotalScore", 190);
        Continue = Button(completeCard, "Continue", "Next Level", Top, new(0, 260), new(320, 70), Green);
        DoubleCoins = Button(completeCard, "DoubleCoins", "2x Coins (ad)", Top, new(0, 340), new(320, 60), Orange);
        restart.Add(Button(completeCard, "Restart", "", Bottom, new(-60, -24), new(90, 56), NavySoft));
        // The index from the end picks the button added just before, so this line must directly
        // follow that Add. The button has no text and shows only the icon.
        Picture(restart[^1].Owner, "Icon", "icon:restart", Middle, Vector2.Zero, new(34, 34));
        home.Add(Button(completeCard, "Home", "", Bottom, new(60, -24), new(90, 56), NavySoft));
        Picture(home[^1].Owner, "Icon", "icon:home", Middle, Vector2.Zero, new(34, 34));

        RateUs = Screen(canvas, "RateUs", "You're flying high!", Gold, out var rateCard);
        Stars(rateCard);
        Text(rateCard, "Ask", "Enjoying Kite Duel? A rating helps a lot.", 24, Top, new(0, 190), new(460, 40), Cream);
        RateNow = Button(rateCard, "RateNow", "Rate us", Top, new(0, 250), new(300, 70), Green);
        RateLater = Button(rateCard, "Later", "Not now", Top, new(0, 335), new(300, 60), NavySoft);

        FailPanel = Screen(canvas, "Fail_Panel", "Level Failed", Red, out var failCard);
        Text(failCard, "Why", "Your string was cut.", 26, Top, new(0, 100), new(460, 40), Cream);
        var failCoins = CoinLine(failCard, "FailScore", 150);
        // The fail card copies the score label of the complete card, so only TotalScore has to be
        // updated. It works because that label was built earlier.
        failCoins.Owner.Add<LabelMirror>().Source = TotalScore;
        // Placed at the same height, 150, as the level score line; only one of the two is meant to
        // be seen at a time.
        OpenWorldCoins = Rect(failCard, "OW_Coin", Top, new(0, 150), new(300, 50));
        OpenWorldCoinText = CoinLine(OpenWorldCoins, "OW_CoinText", 0);
        // The open world's coins take the level score's place on the card.
        OpenWorldCoins.Add<HideWhileOpen>(h => h.targets.Add(failCoins.Owner.Parent!));
        // Hidden at the start, so the level score shows by default. Activating it makes
        // HideWhileOpen hide the score's parent, which is the whole line with its coin and not
        // just the number.
        OpenWorldCoins.SetActive(false);
        restart.Add(Button(failCard, "Restart", "Try Again", Top, new(0, 215), new(320, 70), Green));
        // Unlike its neighbours this field keeps the scene object and not the button, so it can be
        // hidden directly, but a listener has to get the Button component from it.
        SkipButton = Button(failCard, "Skip", "Skip Level (ad)", Top, new(0, 300), new(320, 60), Orange).Owner;
        home.Add(Button(failCard, "Home", "Menu", Top, new(0, 375), new(320, 56), NavySoft));

        NoAdvert = Overlay(canvas, "AdNot_Avalible", shown: false);
        var noAdCard = Panel(NoAdvert, "Card", Middle, Vector2.Zero, new(460, 200), Navy);
        Text(noAdCard, "Text", "No advert is ready right now.\nPlease try again later.", 26, Top, new(0, 30), new(420, 80), Cream);
        Button(noAdCard, "Ok", "OK", Bottom, new(0, -20), new(160, 56), Sky, () => NoAdvert.SetActive(false));

        // Made last, so it covers the HUD and the other screens while it is shown.
        Loading = Overlay(canvas, "Loading", Ink, shown: false);
        Text(Loading, "Text", "Loading...", 40, Middle, Vector2.Zero, new(500, 60), Cream, bold: true);
        Picture(Loading, "Kite", GameSprites.Kite(1), Middle, new(0, -110), new(110, 110));

        // The lists are complete only now; a restart or home button added to them after this point
        // would be missing from the arrays.
        RestartButtons = restart.ToArray();
        HomeButtons = home.ToArray();
    }

    /// <summary>
    /// Returns the hidden panel for showing and passes out the empty label for its message, so the
    /// caller keeps both.
    /// </summary>
    private static SceneObject Banner(SceneObject canvas, string name, string caption, out Label text)
    {
        var banner = Panel(canvas, name, Top, new(0, 150), new(620, 100), Hud);   // under the level, kills and power bars
        Text(banner, "Caption", caption, 20, Top, new(0, 8), new(600, 28), Gold, bold: true);
        text = Text(banner, "Text", "", 30, Top, new(0, 40), new(600, 50), Cream, bold: true);
        banner.SetActive(false);
        return banner;
    }

    /// A hold button (pull or release) whose first child is its contest button; the pull
    /// button's contest button carries the pointing-hand hint as its first child.
    private static Button HoldButton(SceneObject canvas, string name, string label, string action, Vector2 position, Colour colour,
        out Button contest, bool hint)
    {
        var o = Panel(canvas, name, BottomRight, position, new(130, 130), colour, "circle", 65);
        var hold = o.Add<Button>();
        // The CUT! button is a child of the hold button and spans y -96 to -26, leaving a gap of
        // 26 above it. It has to be created before the label and key name to remain the first
        // child, just as the hand must come before the CUT! label.
        var cut = Panel(o, "Cut", Top, new(0, -96), new(130, 70), Red);
        contest = cut.Add<Button>();
        if (hint) Picture(cut, "Hand", "icon:hand", Top, new(0, -60), new(56, 56));
        Text(cut, "Label", "CUT!", 28, Middle, new(0, -10), new(120, 40), Cream, bold: true);
        KeyName(cut, ControlActions.KiteCut, 21, 16);
        // Hidden at the start; whoever shows it must do so through the contest button's owner,
        // since only the button is passed out.
        cut.SetActive(false);
        Text(o, "Label", label, 28, Middle, new(0, -10), new(120, 44), Cream, bold: true);
        KeyName(o, action, 26, 18);
        return hold;
    }

    // The key bound to the action, under the button's own label.
    private static void KeyName(SceneObject button, string action, float y, float size) =>
        Prompt(Text(button, "Keys", "", size, Middle, new(0, y), new(126, size + 6), Cream.WithAlpha(0.85f), bold: true), "{" + action + "}");

    /// <summary>
    /// The label is created blank and its text is left to the PromptLabel on the same object, which
    /// gets the template with the action name in braces. Setting the label's text elsewhere would
    /// compete with that component.
    /// </summary>
    private static void Prompt(Label label, string template) =>
        label.Owner.Add<fishing.PromptLabel>(p => { p.label = label; p.text = ControlPrompts.Cached(template); });

    /// <summary>
    /// Returns the full overlay, which is what gets shown or hidden, and passes out the card, which
    /// is where content goes. The shared card size matters: it is what covers the BOOST button.
    /// </summary>
    private static SceneObject Screen(SceneObject canvas, string name, string title, Colour accent, out SceneObject card)
    {
        var screen = Overlay(canvas, name, shown: false);
        card = Panel(screen, "Card", Middle, Vector2.Zero, new(560, 500), Navy.WithAlpha(1f));   // solid: the duel must not show through
        // The ribbon starts 30 above the card and ends at y 46, so card content must begin below
        // that.
        Panel(card, "Ribbon", Top, new(0, -30), new(440, 76), accent);
        Text(card, "Title", title, 40, Top, new(0, -22), new(430, 60), Ink, bold: true);
        return screen;
    }

    /// <summary>
    /// The middle star is 90 wide at y 70 and the outer two are 70 wide at y 90, so all three end
    /// at y 160 on a common base line. Content under them has to start lower than that.
    /// </summary>
    private static void Stars(SceneObject card)
    {
        for (int i = 0; i < 3; i++)
            Picture(card, "Star" + i, "icon:star", Top, new((i - 1) * 90, i == 1 ? 70 : 90), new(i == 1 ? 90 : 70, i == 1 ? 90 : 70), Gold);
    }

    /// <summary>
    /// Returns only the number label; the wrapping line with the coin is its owner's parent, and
    /// the fail screen relies on that nesting to hide both together.
    /// </summary>
    private static Label CoinLine(SceneObject parent, string name, float y)
    {
        var line = Rect(parent, name + "Line", Top, new(0, y), new(300, 50));
        Picture(line, "Coin", "icon:gold", new(0, 0.5f), new(40, 0), new(44, 44), Gold);
        return Text(line, name, "0", 36, new(0, 0.5f), new(96, 0), new(180, 50), Gold, TextAlign.Left, bold: true);
    }
}
