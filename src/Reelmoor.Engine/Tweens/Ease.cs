/*
 * Selects the curve in Easing.Evaluate, where Linear takes the default branch.
 */
namespace Reelmoor.Engine.Tweens;

public enum Ease { Linear, InQuad, OutQuad, InOutQuad, OutCubic, OutBack, InOutSine, OutBounce }
