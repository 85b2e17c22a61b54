/*
 * Redraws the fishing line through seven points each frame and copies the manager's reel-button
 * flag to the spinning parts and the animator. Casting arrives separately, through the manager's
 * static event, and starts a timed routine that swaps the rod's string object for the drawn line.
 */
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.data;

namespace Reelmoor.Game.fishing.castline;

/// The cast-line rod: throws its bait when the line is cast and turns the reel while it is held.
public sealed class RodScript : Component
{
    public SceneObject? fishingRodString;
    public object? rodSetData;
    public SpinTween? reelTrandform, rotorTransform;
    public Transform[] linerenderPoints = Array.Empty<Transform>();
    public Transform? fishCaughtPoint;
    public Animator? animator;
    private LineRenderer? lineRenderer;
    private GameManagerFishGame? gameManager;

    protected override void OnCreate()
    {
        animator ??= Get<Animator>();
        lineRenderer = Get<LineRenderer>();
        PlaceLine();
    }

    protected override void OnEnable() => GameManagerFishGame.onCastButtonClick += ThrowBait;
    /// <summary>
    /// The event is static and would keep calling a disabled rod if this were left out.
    /// </summary>
    protected override void OnDisable() => GameManagerFishGame.onCastButtonClick -= ThrowBait;

    /// <summary>
    /// The manager sets Instance in its OnCreate, so it is read one stage later.
    /// </summary>
    protected override void OnStart() => gameManager = GameManagerFishGame.Instance;

    /// <summary>
    /// Slots 0 to 5 follow the rod's points and slot 6 the fish's end. Missing points repeat the
    /// last one: with four, slots 4 and 5 both take point 3; with none, the rod's own position
    /// fills all six.
    /// </summary>
    private void PlaceLine()
    {
        if (lineRenderer == null) return;
        int n = Math.Min(linerenderPoints.Length, 6);
        lineRenderer.PositionCount = 7;
        for (int i = 0; i < n; i++) lineRenderer.SetPosition(i, linerenderPoints[i].Position);
        for (int i = n; i < 6; i++) lineRenderer.SetPosition(i, n > 0 ? linerenderPoints[n - 1].Position : Transform.Position);
        if (fishCaughtPoint != null) lineRenderer.SetPosition(6, fishCaughtPoint.Position);
    }

    protected override void OnUpdate()
    {
        PlaceLine();
        bool reeling = gameManager?.isReelButtonPressed ?? false;
        if (reelTrandform != null) reelTrandform.Enabled = reeling;
        if (rotorTransform != null) rotorTransform.Enabled = reeling;
        animator?.SetBool(AnimatorParams.Reel, reeling);
        animator?.SetBool(AnimatorParams.Left, reeling);
    }

    public void ThrowBait() => StartRoutine(Throw(), "ThrowBait");

    private IEnumerator<Wait> Throw()
    {
        animator?.SetTrigger(AnimatorParams.Throw);
        // The line appears two seconds after the throw trigger.
        yield return Wait.Seconds(2);
        if (lineRenderer != null) lineRenderer.Enabled = true;
        fishingRodString?.SetActive(false);
    }
}
