/*
 * Picks the kind of fade that GameManager.Fade passes to RunFades; its one-argument form uses
 * Auto.
 */
using Reelmoor.Engine.Audio;
using Reelmoor.Engine.Core;
using Reelmoor.Engine.Time;
using Reelmoor.Engine.Tweens;
using Reelmoor.Engine.UI;
using Reelmoor.Engine.Visuals;
using Reelmoor.Game.data;
using Reelmoor.Game.services;
using Reelmoor.Game.tutorials;

namespace Reelmoor.Game.fishing;

public enum FadeType { Auto = 0, In = 1, Out = 2 }
