/*
 * Runs an accordion of chapter headers, each paired by index with a content object.
 * OnChapterSelected opens the pressed chapter, closes the rest, then lets CheckIfAlreadyOpened
 * close them all on a repeat press. The movement comes from UiTween components on those objects,
 * picked by kind.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.levels;

/// An expanding list of chapters: pressing one opens it and closes the others; pressing the open
/// one again (every second time) closes it.
public sealed class mChapterSelectionManager : Component
{
    public SceneObject[] chapters = Array.Empty<SceneObject>();
    public SceneObject[] perChapterContent = Array.Empty<SceneObject>();
    public ScrollView? scrollbar;
    /// <summary>
    /// Starts at 100, so a list of up to 100 chapters has no match before the first press.
    /// </summary>
    public int currentlySelectedChap = 100;
    public bool isAgainPress;

    public void OnChapterSelected(int chapNo)
    {
        if (chapNo < 0 || chapNo >= chapters.Length) return;
        isAgainPress = !isAgainPress;
        for (int i = 0; i < chapters.Length; i++)
        {
            if (i == chapNo) Open(i); else Close(i);
        }
        // Runs after the loop because it may undo it. Press chapter 0 twice from the start: the
        // first press sets isAgainPress to true and stores 0, the second sets it to false, finds
        // the same index and closes what the loop has just opened.
        CheckIfAlreadyOpened(chapNo);
        if (scrollbar != null)
        {
            float x = chapNo == 0 ? 0f : 0.7f;
            if (chapNo == 1 && chapNo == currentlySelectedChap && !isAgainPress) x = 0f;
            scrollbar.NormalizedPosition = scrollbar.NormalizedPosition with { X = x };
        }
    }

    public void CheckIfAlreadyOpened(int chapNo)
    {
        if (chapNo != currentlySelectedChap || isAgainPress)
        {
            currentlySelectedChap = chapNo;
            return;
        }
        for (int i = 0; i < chapters.Length; i++) Close(i);
    }

    private void Open(int i)
    {
        Tween(chapters[i], UiTween.TweenKind.Scale)?.PlayForward();
        Tween(chapters[i], UiTween.TweenKind.Position)?.PlayReverse();
        // The content array may be shorter than the chapter array; chapters past its end only move
        // their header.
        if (i < perChapterContent.Length)
        {
            perChapterContent[i].SetActive(true);
            Tween(perChapterContent[i], UiTween.TweenKind.Position)?.PlayForward();
        }
    }

    private void Close(int i)
    {
        Tween(chapters[i], UiTween.TweenKind.Scale)?.PlayReverse();
        Tween(chapters[i], UiTween.TweenKind.Position)?.PlayForward();
        if (i < perChapterContent.Length)
        {
            perChapterContent[i].SetActive(false);
            Tween(perChapterContent[i], UiTween.TweenKind.Position)?.PlayReverse();
        }
    }

    private static UiTween? Tween(SceneObject o, UiTween.TweenKind kind) =>
        o.GetAll<UiTween>().FirstOrDefault(t => t.Kind == kind);
}
