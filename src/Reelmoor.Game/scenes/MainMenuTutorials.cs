/*
 * Builds the menu's help on one canvas sorted at 50: a spotlight guide, four hint bubbles and a
 * pointer on the aquarium button. Build makes each set of objects, leaves it hidden and hands it
 * to a component on the canvas, so showing it is left to MainMenuFTUE, MainMenuTutorialManager and
 * AquariumTutorial. The guide is made first because the manager takes a reference to it, and both
 * hold the same hintsWaitFor array. Hint makes each bubble, which closes through its own button.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;
using Reelmoor.Game.art;
using Reelmoor.Game.flow;
using Reelmoor.Game.menus;
using Reelmoor.Game.tutorials;

namespace Reelmoor.Game.scenes;

/// The menu's tutorials: the first-launch spotlight guide and the per-feature hint bubbles.
public static class MainMenuTutorials
{
    /// <summary>
    /// guideTargets needs at least three entries, because index 2 is taken as the aquarium button;
    /// reordering it would move the pointer and its two click handlers to another button.
    /// </summary>
    public static void Build(SceneObject ui, Scene scene, Button[] guideTargets, string[] helpTexts, Button[] plusButtons,
        SceneObject[] highlights, Button[] giftButtons, SceneObject menuPanel, SceneObject?[] hintsWaitFor)
    {
        // ---- Spotlight guide ----------------------------------------------------------------
        var overlay = UiKit.Canvas(scene, "TutorialCanvas", sortOrder: 50);
        overlay.Add<ButtonSounds>();
        var panel = UiKit.Fill(overlay, "TutorialPanel", Palette.Shade);
        // The shade covers the canvas, so as a raycast target it catches presses meant for the
        // menu beneath while the guide is open.
        panel.Get<Image>()!.RaycastTarget = true;
        var copy = UiKit.Panel(panel, "TutorialSpotlight", UiKit.TopLeft, Vector2.Zero, new Vector2(200, 80), Palette.Coral);
        // Panel set the pivot to the top-left anchor; moving it to the centre makes
        // AnchoredPosition the distance from the canvas's top-left corner to the middle of the
        // spotlight.
        copy.Get<UIRect>()!.Pivot = UiKit.Center;
        copy.Add<Button>();
        UiKit.Text(copy, "TutorialSpotlight Label", "", UiKit.Center, Vector2.Zero, new Vector2(200, 80), 30, bold: true).Owner.Get<UIRect>()!.Stretch = true;
        var bubble = UiKit.Panel(panel, "TutorialBubble", UiKit.Center, new Vector2(-120, -40), new Vector2(560, 110), Palette.Foam);
        var helpText = UiKit.Text(bubble, "TutorialText", "", UiKit.Center, Vector2.Zero, new Vector2(520, 100), 26, Palette.Night, bold: true);
        UiKit.Picture(bubble, "TutorialHand", "icon:hand", new Vector2(1, 1), new Vector2(30, 30), new Vector2(70, 70));
        panel.SetActive(false);
        var ftue = overlay.Add<MainMenuFTUE>();
        ftue.toMoveTransforms = guideTargets.Cast<Button?>().ToList();
        ftue.helpStrings = helpTexts.ToList();
        ftue.tutorialPanel = panel;
        ftue.tutorialImage = copy;
        ftue.tutorialText = helpText;
        ftue.waitFor = hintsWaitFor;
        foreach (var g in giftButtons) g.OnClick.Add(() => ftue.MoveAndAssignValues(0));

        // ---- Feature hints ---------------------------------------------------------------------
        var manager = overlay.Add<MainMenuTutorialManager>();
        manager.quickStartPanel = Hint(overlay, "QuickStartTutorial", "Quick Start takes you straight to your next mission.", new Vector2(300, 170));
        manager.levelSelectionPanel = Hint(overlay, "LevelSelectionTutorial", "Tap Play to choose an island and a mission.", new Vector2(300, 80));
        manager.aquriumPanel = Hint(overlay, "AquariumMenuTutorial", "Fish you keep swim in your aquarium.", new Vector2(300, 250));
        manager.ModePanel = Hint(overlay, "ModeTutorial", "Fancy a break? Try the kite duel in Mini Games!", new Vector2(-320, 130));
        manager.plusButtons = plusButtons;
        manager.menuPanel = menuPanel;
        manager.waitFor = hintsWaitFor;
        manager.guide = ftue;
        // ToArray runs the lazy Select at once, so each highlight gets its PulseAnimation here, in
        // the order of highlights.
        manager.obj = highlights.Select(h => (PulseAnimation?)h.Add<PulseAnimation>()).ToArray();

        // ---- After the first catch: a ring and a hand on the aquarium button --------------------
        var aquariumButton = guideTargets[2];
        var pointer = UiKit.Group(aquariumButton.Owner, "AquariumPointer");
        pointer.Get<UIRect>()!.Stretch = true;
        var ring = UiKit.Picture(pointer, "AquariumPointer Ring", "ring", UiKit.Center, Vector2.Zero, new Vector2(340, 110), Palette.Sun);
        ring.Owner.Get<UIRect>()!.Pivot = UiKit.Center;
        ring.Owner.Add<PulseAnimation>();
        // Anchor and pivot are both the left middle, so the 70-wide hand covers x -70 to 0 and
        // ends at the button's left edge.
        UiKit.Picture(pointer, "AquariumPointer Hand", "icon:hand", new Vector2(0f, 0.5f), new Vector2(-70, -35), new Vector2(70, 70));
        pointer.SetActive(false);
        var aquariumTutorial = overlay.Add<AquariumTutorial>();
        aquariumTutorial.MainMenuButtonForAquarium = pointer;
        aquariumTutorial.circleImages = new SceneObject?[] { ring.Owner };
        aquariumButton.OnClick.Add(aquariumTutorial.DeactivateEarthEffect);
        aquariumButton.OnClick.Add(aquariumTutorial.DisableAquariumTutorial);
    }

    /// <summary>
    /// The pivot is the card's centre, so an offset y of 170 puts its middle at 156 and its edges
    /// at 82 and 230 below the canvas centre. Around that middle the text box runs from -59 to 11
    /// and the button from 18 to 60, which leaves 7 between them.
    /// </summary>
    private static SceneObject Hint(SceneObject parent, string name, string text, Vector2 offsetFromCentre)
    {
        // Taller than two lines and a button need, so "Got it" keeps clear of the text and the
        // card's edge; it grows upwards, so its bottom edge stays where it was.
        var hint = UiKit.Panel(parent, name, UiKit.Center, offsetFromCentre - new Vector2(0, 14), new Vector2(440, 148), Palette.Foam);
        hint.Add<PanelTween>(t => { t.Motion = PanelMotion.Pop; t.Seconds = 0.4f; });
        UiKit.Text(hint, name + " Text", text, UiKit.Center, new Vector2(0, -24), new Vector2(410, 70), 22, Palette.Night, bold: true);
        var ok = UiKit.Button(hint, name + " OK", "Got it", UiKit.Bottom, new Vector2(0, -14), new Vector2(150, 42), colour: Palette.Lake, fontSize: 20);
        ok.OnClick.Add(() => PanelTween.CloseOn(hint));
        hint.SetActive(false);
        return hint;
    }
}
