/*
 * Selects how PanelTween moves a panel; each choice also fades it.
 */
using System.Numerics;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Tweens;
using Reelmoor.Engine.UI;

namespace Reelmoor.Game.menus;

public enum PanelMotion { Pop, SlideUp, SlideDown, Fade }
